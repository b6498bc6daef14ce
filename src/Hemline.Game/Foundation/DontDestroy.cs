namespace Hemline.Game.Foundation;

/// <summary>Lets its node outlive scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Node.Persist();
}
