namespace Hemline.Tools.Soak.Checks;

/// <summary>Every label, ring and bubble that floats in the scene belongs to a live figure whose body shows, and the labels over
/// the heads are those that the name tags keep readable.</summary>
internal sealed class LabelCheck(TestGame game, Progress progress) : ICheck
{
    public string? FindFault()
    {
        if (progress.Stage != Stage.Level || game.InScene<NameTags>().FirstOrDefault() is not { } nameTags) return null;

        if (nameTags.Tags.FirstOrDefault(tag => tag.Node.IsDestroyed) is { } orphan)
            return $"The name tags keep the label '{orphan.Node.Name}' of a figure that is gone.";

        foreach (var floating in game.Showing<WorldCanvas>())
        {
            if (floating.Alpha <= 0 || floating.Node.FindAbove<Shelf>() is not null) continue;

            var figure = floating.Node.FindAbove<Contestant>();
            if (figure is null) return $"'{floating.Node.Name}' under '{floating.Node.Parent?.Name}' floats over no figure.";
            if (!figure.model.IsActiveInWorld) return $"'{floating.Node.Name}' shows over {figure.Node.Name}, whose body does not.";
            if (floating == figure.textHolder && !nameTags.Tags.Contains(floating))
                return $"The label over {figure.Node.Name} shows, but the name tags do not keep it.";
        }

        return null;
    }
}
