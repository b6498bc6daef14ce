namespace Hemline.Game.Screens.Kit;

/// <summary>A glossy bar in a dark groove.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(Tone tone) : base(Skins.Plate) => Bar = this.Image(tone.Bar).Stretched(7).With(bar => bar.FillAmount = 0);

    /// <summary>Its fill amount is the progress.</summary>
    public Image Bar { get; }
}
