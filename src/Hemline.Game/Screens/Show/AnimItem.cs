/*
 * A pose button that plays the click sound itself and, while isClickable is set, hands itself and
 * its pose to the rating screen's Choose, which shows bg on the chosen item alone.
 */
namespace Hemline.Game.Screens.Show;

/// <summary>A button of the pose picker.</summary>
public sealed class AnimItem : Button
{
    public AnimItem(string pose, Picture icon) : base(pose)
    {
        Clicked += () => OnClickAnim(pose);
        this.Sized(150, 170).Card(150, 170);
        bg = this.Image(Tone.Gold.Tile).Stretched(-4).Hidden();
        this.Image(icon, 116, 116).At(0, 18);
        this.Title(pose, 30).Sized(136, 40).At(Anchor.Bottom, 0, 26);
    }

    /// <summary>The highlight of the chosen pose.</summary>
    public Widget bg { get; }

    /// <summary>
    /// Starts false, so a press only sounds until CanvasRatePerformance.Setup sets it.
    /// </summary>
    public bool isClickable { get; set; }

    public void OnClickAnim(string name)
    {
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.clickSound);
        if (isClickable) UIManager.ins.canvasRatePerformance.Choose(this, name);
    }
}
