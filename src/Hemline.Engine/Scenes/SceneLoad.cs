namespace Hemline.Engine.Scenes;

/// <summary>A scene load under way. While activation is held, it stays at 90 % and the old scene goes on.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Action<Node> assemble) => Assemble = assemble;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal Action<Node> Assemble { get; }
}
