namespace Hemline.Game.Home.Furniture;

/// <summary>Something with two states: a lamp that lights up, or a holder whose children stretch.</summary>
public sealed class ItemOnOff : Component
{
    private Vector3 startScale;
    private Color emissionColorStart;
    private Tween? shake;

    public bool isOpen { get; set; }
    public float duration { get; init; } = 0.5f;

    /// <summary>The materials that shine while it is on.</summary>
    public Material[] materials { get; init; } = [];

    public Node? lightAura { get; init; }
    public Color colorlight { get; init; } = Color.White;
    public ParticleEmitter? tapOpen { get; init; }
    public float _intensity { get; init; } = 0.4f;

    public void LightTurnOnTap()
    {
        AudioManager.instance.Play(ClipNameConst.OnTapItem);
        isOpen = !isOpen;
        var emission = isOpen ? colorlight * new Color(_intensity, _intensity, _intensity, _intensity) : emissionColorStart;
        foreach (var material in materials) material.Emission = emission;
        if (isOpen) Flourish();

        lightAura?.Active = isOpen;
        foreach (var light in Node.FindBelow<PointLight>().Where(light => light.Node.IsActiveInWorld))
            (light.Enabled, light.Color) = (isOpen, colorlight);
    }

    public void OnTapToScaleItem(float scaleTo)
    {
        foreach (var child in Node.Children) child.TweenScale(Axis.X, isOpen ? scaleTo : startScale.X, duration);
        isOpen = !isOpen;
    }

    protected override void OnStart()
    {
        startScale = Node.LocalScale;
        if (materials is [.., var last]) emissionColorStart = last.Emission;
    }

    private void Flourish()
    {
        tapOpen?.Play();

        // A shake begun in the middle of another would end at the wrong size.
        shake?.Kill();
        Node.LocalScale = startScale;
        shake = Node.ShakeScale(strength: 0.1f, duration: 0.4f, vibrato: 10);
    }
}
