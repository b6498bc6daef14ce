/*
 * Builds the rating popup in two states on one panel. The constructor lays out the mascot, the
 * question and a row of five stars, with the feedback field and its two buttons hidden.
 * OnBtnClickStar fills the stars and calls ShowFeedbackForm for a rating below five.
 */
namespace Hemline.Game.Screens.Notices;

public sealed partial class CanvasAppRating
{
    private readonly Widget[] starOns = new Widget[5];
    private readonly Widget bg, mascot, question, cancelBtn, submitBtn, inpuField;
    private readonly Flow stars;

    public CanvasAppRating()
    {
        bg = this.Popup("Rate us", 600, 600, OnClickClose);
        mascot = bg.Group("Mascot").Sized(190, 190).At(Anchor.Top, 0, -200);
        mascot.Sunburst(300);
        mascot.Image(Icons.Heart, 180, 180).Animated(Motions.Pulse).Sparkles();
        question = bg.Text("Do you like Hemline?", 44).Sized(490, 60).At(Anchor.Top, 0, -368);

        stars = bg.Row(spacing: 4).At(Anchor.Top, 0, -474);
        foreach (var index in Enumerable.Range(0, starOns.Length))
        {
            // Each pass has its own index, so each button reports its own star, 0 to 4, while its
            // name counts from 1.
            var star = stars.Add(new Button($"Star {index + 1}", () => OnBtnClickStar(index))).Sized(96, 96);
            star.Image(Icons.StarEmpty).Stretched();
            starOns[index] = star.Image(Icons.Star).Stretched().Animated(Motions.PopIn).Hidden();
        }

        inpuField = bg.TextField("Feedback", "What could be better?", 490, 290).At(Anchor.Top, 0, -466).Hidden();
        cancelBtn = bg.PillButton("Cancel", Tone.Grey, OnClickClose).Sized(236, 96).At(Anchor.Bottom, -127, 110).Hidden();
        submitBtn = bg.PillButton("Submit", Tone.Mint, OnClickSubmit).Sized(236, 96).At(Anchor.Bottom, 127, 110).Hidden();
    }

    /// <summary>
    /// The stars stay clickable above the form, so this may run again; it sets fixed values, and a
    /// repeat changes nothing.
    /// </summary>
    private void ShowFeedbackForm()
    {
        bg.Sized(600, 800);
        mascot.Visible = false;
        question.At(Anchor.Top, 0, -140);
        stars.At(Anchor.Top, 0, -240);
        cancelBtn.Visible = submitBtn.Visible = inpuField.Visible = true;
    }
}
