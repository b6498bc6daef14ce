/*
 * Builds the overlay's widgets once, in the constructor, and keeps them hidden until a step needs
 * them. The steps in the class's other parts then set texts, place the parts by a control and
 * switch visibility on and off. The copies of buttons come after blackPanel, above which they have
 * to show, and hands and bubbles come after the copies. The line of arrows goes into the scene
 * instead, so hiding the overlay does not hide it.
 */
namespace Hemline.Game.Screens.Tutorial;

public sealed partial class CanvasTutorial
{
    /// <summary>
    /// InitArrow spawns the arrows from this pool under tutoShelf.
    /// </summary>
    private readonly Pool arrowPrefab = new(new Template(ArrowLine.NewArrow));
    private readonly Button blackPanel;
    private readonly Widget wearTutoObject;
    private readonly Widget achieEff;
    private readonly Marker camZone;

    private readonly ButtonCopy stylishImg;
    private readonly ButtonCopy customImg;
    private readonly ButtonCopy cabinImg;
    private readonly ButtonCopy showcaseImg;
    private readonly ButtonCopy exitImg;
    private readonly ButtonCopy homeDecorBtn;
    private readonly ButtonCopy achievementBtn;

    /// <summary>
    /// The smaller ring, 220 across, marks the camera stick in step 2; emphasizeLeft, at 330, marks
    /// the movement stick in step 1.
    /// </summary>
    private readonly Gesture emphasizeAnim;
    private readonly Gesture emphasizeLeft;
    private readonly Gesture handRightAnim;
    private readonly Gesture handLeftAnim;
    private readonly Gesture handLeftBotAnim;

    private readonly SpeechBubble chatZone;
    private readonly SpeechBubble chatZoneLeft;
    private readonly SpeechBubble chatZoneRight;
    private readonly SpeechBubble chatZoneTop;

    /// <param name="scene">Where the line of arrows goes.</param>
    public CanvasTutorial(Node scene)
    {
        // Stands in the scene, so closing the overlay has to switch it off separately, which
        // CloseStep2 does.
        tutoShelf = scene.AddChild(ArrowLine.NewHolder());

        blackPanel = this.TapArea("Continue", OnClickPanel).Hidden();
        blackPanel.Dimmer();
        // Breathing swings the opacity between 0.6 and 1, about once in 1.6 seconds, and drops it
        // to 0 while the panel takes no taps.
        blackPanel.Title("Tap to continue", 40).At(Anchor.Bottom, 0, 150).Animated(Breathing);
        wearTutoObject = Add(new WearLesson()).Hidden();

        (stylishImg, customImg, cabinImg, showcaseImg) = (Copy(), Copy(), Copy(), Copy());
        (exitImg, homeDecorBtn, achievementBtn) = (Copy(), Copy(), Copy());
        // A child of the copy, so it goes wherever the copy goes and is hidden with it.
        achieEff = achievementBtn.Sparkles(count: 8, size: 60).Hidden();

        camZone = Add(new Marker());
        // The opposite directions make the two arrows move apart and together: at the peak they
        // stand at -210 and 210.
        camZone.Image(Icons.Left, 80, 80).At(-200, 0).Animated(Gestures.Nudge(-1));
        camZone.Image(Icons.Right, 80, 80).At(200, 0).Animated(Gestures.Nudge(1));
        (emphasizeAnim, emphasizeLeft) = (Add(Gesture.Ring(220)), Add(Gesture.Ring(330)));

        (chatZone, chatZoneTop) = (Add(new SpeechBubble()), Add(new SpeechBubble()));
        (chatZoneLeft, chatZoneRight) = (Add(new SpeechBubble()), Add(new SpeechBubble()));
        // Set once here, because step 6, which shows this bubble, writes no text of its own.
        chatZoneRight.Content.Text = "Choose your look and effect";

        (handAnim, handLeftBotAnim) = (Add(Gesture.Hand()), Add(Gesture.Hand()));
        (handLeftAnim, handRightAnim) = (Add(Gesture.Hand()), Add(Gesture.Hand()).Mirrored());
    }

    /// <summary>The holder of the arrows, at the shelf that the first step leads to.</summary>
    public Node tutoShelf { get; }

    public Gesture handAnim { get; }

    private Label contentTxt => chatZone.Content;
    private Label contentLeftTxt => chatZoneLeft.Content;
    private Label contentTopTxt => chatZoneTop.Content;

    /// <summary>The invitation to tap shows only while a tap would count.</summary>
    private Look Breathing(float t) => Look.Plain.Faded(blackPanel.Interactable ? 0.8f + 0.2f * MathF.Sin(t * 4) : 0);

    /// <summary>
    /// Each copy reports to OnClickCopy, so a tap on it counts as a tap on the panel as well.
    /// </summary>
    private ButtonCopy Copy() => Add(new ButtonCopy(OnClickCopy));
}
