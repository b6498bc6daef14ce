/*
 * Asks the player to allow or refuse ads and passes the answer on as a bool. The constructor words
 * the popup by the earlier answer, and either button goes through Answer, which takes the form
 * down before it runs the callback.
 */
using Hemline.Game.Services.Consent;

namespace Hemline.LocalServices.Consent;

/// <summary>The question whether ads may be shown: at the first start, and again from the privacy options.</summary>
internal sealed class ConsentForm : Widget
{
    private readonly Action<bool> onAnswer;

    public ConsentForm(bool? earlierAnswer, Action<bool> onAnswer) : base("Consent form")
    {
        this.onAnswer = onAnswer;
        var texts = ConsentFlowSettings.Instance;
        // Null means that the player has not answered yet and gets the policy title; a later visit
        // is headed Privacy.
        var title = earlierAnswer is null ? texts.PolicyTitle.Replace("{app_name}", "Hemline") : "Privacy";
        // Without a policy address a different sentence fills the placeholder in the message, so
        // the text does not end in a missing link.
        var policy = texts.PolicyUrl == "" ? "Our ads know nothing about you." : $"Our privacy policy: {texts.PolicyUrl}";
        var footnote = earlierAnswer switch
        {
            null => texts.NSUserTrackingUsageDescription,
            true => "Ads are allowed at the moment.",
            false => "Ads are off. If you allow them, they are back by the next start of the game.",
        };

        var panel = this.Stretched().Popup(title, 920, 820, tone: Tone.Sky);
        panel.Image(Skins.Disc, 200, 200).Tinted(Tone.Sky.Pale).At(0, 208);
        panel.Image(Icons.Named("shield"), 160, 160).At(0, 206).Sparkles(count: 4, size: 38);
        panel.Text(texts.PolicyMessage.Replace("{privacy_policy}", policy), 38).Sized(780, 190).At(0, -14).Wrapped();
        panel.Text(footnote, 30).Sized(770, 76).At(0, -166).Wrapped().Color = Colors.Mauve;
        panel.PillButton("No ads", Tone.Lilac, () => Answer(false)).Sized(360, 108).At(Anchor.Bottom, -196, 120);
        panel.PillButton("Allow ads", Tone.Mint, () => Answer(true)).Sized(360, 108).At(Anchor.Bottom, 196, 120);
    }

    protected override void OnActivate() => World.Input.KeyOwner = this;

    private void Answer(bool hasAgreed)
    {
        // Hidden and destroyed first, so the callback can put up something else without this form
        // in the way.
        Visible = false;
        Node.Destroy();
        onAnswer(hasAgreed);
    }
}
