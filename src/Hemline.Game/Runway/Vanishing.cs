namespace Hemline.Game.Runway;

/// <summary>Shrinks something away while it would spoil the view, and lets it grow back afterwards.</summary>
/// <param name="body">A node below this one, since it is switched off once it is gone.</param>
/// <param name="label">What floats over the body, which keeps its own size but goes and comes back with it.</param>
public sealed class Vanishing(Node body, Func<bool> isInTheWay, Node? label = null) : Component
{
    private const float Duration = 0.18f;

    private float presence = 1;

    protected override void OnLateUpdate()
    {
        var next = Math.Clamp(presence + (isInTheWay() ? -Time.Delta : Time.Delta) / Duration, 0, 1);
        if (next == presence) return;

        presence = next;
        body.Active = presence > 0;
        label?.Active = body.Active;
        if (body.Active) body.LocalScale = new Vector3(presence * (2 - presence));
    }
}
