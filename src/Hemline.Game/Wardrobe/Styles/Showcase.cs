using Hemline.Art.Auras;
using Hemline.Art.Figure;
using Hemline.Art.Props;

namespace Hemline.Game.Wardrobe.Styles;

/// <summary>A live figure on a pedestal, filmed on a clear background at the size that the widget has in the window.</summary>
/// <remarks>The figure is in the world only while the widget shows, so dress her after the screen has opened.</remarks>
public sealed class Showcase : Image
{
    private const int Booths = 32;
    private const float BoothSpacing = 10;
    private const float BoothDepth = -400;

    // Each set stands in a booth of its own, far below the level and out of sight of the others.
    private static readonly WorldLocal<int> setsBuilt = new(() => 0);

    /// <summary>From under the pedestal to the top of a jump.</summary>
    private static readonly Framing framing = new(Pitch: 7) { Focus = new Bounds(new(0, -0.35f, 0), new(0, 2.28f, 0)), Fill = 1 };

    private readonly Node set = new("Showcase Set");
    private readonly Node auraHolder;
    private Template? wornEffect;

    public Showcase(Tone pedestal) : base(null)
    {
        Fit = ImageFit.Stretch;
        Model = Character.Assemble("Show Model", doll => new AchieModel(doll));
        set.AddChild(Model.Node);
        auraHolder = set.AddChild("Aura");
        set.Show("Pedestal", Pedestal.Build(pedestal.Base));
        Camera = framing.CameraFor(set);
        (Camera.Far, Camera.Target) = (2 * BoothSpacing, new RenderTexture(1, 1));
        set.AddChild(Camera.Node);
    }

    public AchieModel Model { get; }
    public Camera Camera { get; }

    /// <summary>Replaces the aura; without a template it only takes the old one off.</summary>
    public void WearEffect(Template? template)
    {
        if (template == wornEffect) return;
        wornEffect = template;
        GameHelper.RemoveAllChild(auraHolder);
        if (template?.Copy() is not { } aura) return;
        aura.LocalPosition = aura.Get<PlayerEffect>().isTop ? Aura.Top : Doll.WingRoot;
        auraHolder.AddChild(aura);
    }

    protected override void OnCreate()
    {
        set.LocalPosition = new Vector3(setsBuilt.Value++ % Booths * BoothSpacing, BoothDepth, 0);
        World.Scenes.Root.AddChild(set);
    }

    protected override void OnActivate() => set.Active = true;

    protected override void OnDeactivate() => set.Active = false;

    protected override void OnDestroy() => set.Destroy();

    protected override void LayOut()
    {
        var pixels = Vector2.Max(Vector2.Round(Size * World.Ui.Scale), Vector2.One);
        if (Picture?.Size == pixels) return;
        Camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        Picture = new TexturePicture(Camera.Target);
    }
}
