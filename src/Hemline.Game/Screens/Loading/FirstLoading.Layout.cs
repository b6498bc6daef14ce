/*
 * Builds the whole first loading screen in its constructor and keeps the widgets that change later
 * in read-only fields. The loading routine drives the bar and the two lines of text. The birth
 * year panel and its white backdrop are built here as well but stay hidden until AskBirthYear
 * shows them, so no widget is created while the loading runs.
 */
namespace Hemline.Game.Screens.Loading;

public sealed partial class FirstLoading
{
    private readonly Image fillImg;
    private readonly Label topTxt;
    private readonly Label botTxt;
    private readonly Widget whiteBg;
    private readonly Widget ageContent;
    private readonly Label[] ageTxtList;
    private readonly Label dotTxt;
    private readonly Image tickImg;
    private readonly Label hint;
    private readonly Button confirmBtn;

    public FirstLoading()
    {
        this.Stretched().LoadingPicture();
        whiteBg = this.Wallpaper().Hidden().Animated(Motions.FadeIn);
        whiteBg.Block(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.45f));
        topTxt = this.Title("", 46).Sized(860, 60).At(0, -236);
        fillImg = this.LoadingBar();
        botTxt = this.Text("", 36).Sized(860, 84).At(0, -394).Wrapped();

        ageContent = this.Panel(860, 590, Tone.Lilac).At(0, 125).Hidden().Animated(Motions.PopIn);
        ageContent.Ribbon("Birth Year", 620, Tone.Lilac).At(Anchor.Top, 0, -16);

        var dial = ageContent.Well(600, 130).At(0, 110);
        var chosen = dial.Card(230, 160, Tone.Pink);
        // The order matters: ShowYears numbers the labels from left to right, and index 1 is the
        // chosen year. That one starts hidden, with the dots in its place until the player agrees.
        ageTxtList = [Neighbour(-205), chosen.Title("", 76, Tone.Pink).Stretched(16).Hidden(), Neighbour(205)];
        dotTxt = chosen.Title(". . . .", 76, Tone.Pink);
        dial.RoundButton("Earlier", Icons.Left, Tone.Pink, OnClickLeft).At(Anchor.Left, -36);
        dial.RoundButton("Later", Icons.Right, Tone.Pink, OnClickRight).At(Anchor.Right, 36);
        // Needs ageTxtList to be filled, since it writes the starting years into those labels.
        ShowYears();

        // The whole row is the button, so a click on the text agrees just as one on the tick box
        // does.
        var agree = ageContent.Add(new Button("Agree", OnClickAgreePolicy)).Sized(660, 90).At(0, -45);
        tickImg = agree.Card(76, 76, Tone.Mint).At(Anchor.Left, 50).Image(Icons.Tick, 80, 80).At(6, 8).Hidden().Animated(Motions.PopIn);
        agree.Text("I agree to the privacy policy", 40).Stretched(108, 0, 0, 0).Aligned(Anchor.Left);

        // The button comes late, and until then the hint has its place.
        hint = ageContent.Label("Pick your year with the arrows", new TextStyle(38, Colors.Mauve)).Sized(720, 60).At(Anchor.Bottom, 0, 120);
        confirmBtn = ageContent.PillButton("Confirm", Tone.Mint, OnClickConfirm).At(Anchor.Bottom, 0, 110).Hidden().Animated(Motions.PopIn);

        Label Neighbour(float x) => dial.Label("", new TextStyle(46, Colors.Mauve)).Sized(140, 70).At(x * 0.93f, -2);
    }
}
