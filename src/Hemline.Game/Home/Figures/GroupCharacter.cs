/*
 * Arranges the waiting figures by their index in characterGroups, and slides the row and its
 * camera in or out together. OnCreate notes the resting places before it moves the camera aside;
 * OnStart then opens or locks each figure and parks the row. TakeCharacterOnGroup and
 * JointCharacterToGroup change the list and lay the row out again through SetPotisionCharacter,
 * but do nothing while the line-up is away.
 */
namespace Hemline.Game.Home.Figures;

/// <summary>The line-up: a row of figures that a camera of its own shows over the house. Neighbours stand half the spacing apart.</summary>
public sealed class GroupCharacter(Camera cameraCharacter, float sizeSpacing) : Component
{
    /// <summary>Figures wait at this share of their size, so that the row leaves the view when it slides aside.</summary>
    public const float FigureScale = 0.5f;

    private const float SlideTime = 0.5f;
    private const float ShuffleTime = 0.2f;
    private const float CameraAside = 10;
    private const float NarrowAspect = 1.5f;
    private const float NarrowCameraY = 25;

    private static readonly Vector3 PanelAside = new(100, 0, 0);

    /// <summary>
    /// The camera's X for an even count of figures; startPosChan is the one for an odd count.
    /// </summary>
    private float startPosLe;
    private float startPosChan;
    private Vector3 startPosCamera;
    private Vector3 startPos;

    public Camera cameraCharacter { get; } = cameraCharacter;
    public List<CharacterDecor> characterGroups { get; private set; } = [];
    public List<int> listStyleOwned { get; private set; } = [];
    public float totalSize { get; private set; }

    /// <summary>True while the line-up is shown.</summary>
    public bool isHide { get; private set; }

    private Node CameraNode => cameraCharacter.Node;

    public void InitCharacter()
    {
        listStyleOwned = GameManager.Exists() ? GameManager.ins.data.playerData.listStyleOwned : [0, 27, 28, 29];
        foreach (var character in characterGroups)
        {
            if (character.characterKey == 0 || listStyleOwned.Contains(character.characterKey)) character.OpenCharacter();
            else character.InitCharacterStyle(cameraCharacter);
        }

        SetPotisionCharacter(0);
    }

    public void SetPotisionCharacter(float duration)
    {
        var count = characterGroups.Count;
        foreach (var (index, character) in characterGroups.Index())
        {
            character.Node.KillTweens();
            // With a spacing of 8, four figures stand at 6, 2, -2 and -6, and three at 2, -2 and
            // -6, so an odd row is off centre by a quarter of the spacing.
            character.Node.TweenLocalPosition(Vector3.UnitX * sizeSpacing * (0.5f * (count / 2 - index) - 0.25f), duration);
        }

        CameraNode.TweenPosition(Axis.X, count % 2 == 0 ? startPosLe : startPosChan, duration);
        // Twice the width that the row takes up, as neighbours stand half a spacing apart; PlaceAt
        // doubles the pointer's distance to match.
        totalSize = sizeSpacing * count;
    }

    public void TakeCharacterOnGroup(CharacterDecor character)
    {
        if (!isHide) return;
        // Once off the list she no longer moves with the row, and she gets back the full size that
        // JointCharacterToGroup reduces.
        if (characterGroups.Remove(character))
        {
            character.Node.Unparent();
            character.Node.LocalScale = Vector3.One;
        }

        StartTask(CloseRanks());
    }

    /// <summary>Puts a figure back into the row, about where the pointer is along the world's X.</summary>
    public void JointCharacterToGroup(CharacterDecor character, float x)
    {
        if (!isHide) return;
        character.ComeToRest();
        if (!characterGroups.Contains(character))
        {
            character.Node.SetParent(Node);
            (character.Node.LocalScale, character.Node.LocalRotation) = (new Vector3(FigureScale), Quaternion.Identity);
            characterGroups.Insert(PlaceAt(x - startPosLe), character);
        }

        SetPotisionCharacter(0);
    }

    public void FadeInGroup()
    {
        if (!isHide) Slide(startPosCamera.X, startPos, isShown: true);
    }

    public void FadeOutGroup()
    {
        if (isHide) Slide(startPosCamera.X + CameraAside, startPos + PanelAside, isShown: false);
    }

    public void OnHidePanelCharacter() => CameraNode.Active = false;

    public void OnEnablePanelCharacter() => CameraNode.Active = true;

    /// <summary>Brings a figure of the row in from far aside.</summary>
    public Routine FadeInCharacter(CharacterDecor character)
    {
        // She jumps aside at once, but comes in only when the returned routine is run, and only if
        // characterGroups already holds her.
        character.Node.LocalPosition = new Vector3(-300, 0, 0);
        return CloseRanks();
    }

    protected override void OnCreate()
    {
        (startPos, startPosCamera) = (Node.Position, CameraNode.Position);
        (startPosLe, startPosChan) = (startPos.X, startPos.X + sizeSpacing * 0.5f);
        CameraNode.Position += Vector3.UnitX * CameraAside;
        characterGroups = [.. Node.FindBelow<CharacterDecor>().Where(character => character.Node.Active)];
    }

    protected override void OnStart()
    {
        InitCharacter();
        Node.LocalPosition = startPos + PanelAside;

        var ratio = World.ScreenSize.X / World.ScreenSize.Y;
        Log.Info($"ratio {ratio}");
        // A 4:3 screen gives 1.33 and takes the fixed height; 16:9 gives 1.78 and keeps its own.
        if (ratio < NarrowAspect) CameraNode.Position = CameraNode.Position with { Y = NarrowCameraY };
    }

    private Routine CloseRanks()
    {
        yield return Wait.Frame;
        SetPotisionCharacter(ShuffleTime);
    }

    private int PlaceAt(float fromMiddle)
    {
        // With a spacing of 8 and four figures, 6 from the middle gives 12 / 8, cut to 1, plus 1:
        // two steps, so index 4, the end. At -6 the index is 0. The last clamp keeps the index
        // valid for Insert.
        var steps = (int)MathF.Abs(Math.Clamp(2 * fromMiddle, -totalSize / 2, totalSize / 2) / sizeSpacing) + 1;
        var middle = characterGroups.Count / 2;
        return Math.Clamp(fromMiddle > -1 ? middle + steps : middle - steps, 0, characterGroups.Count);
    }

    private void Slide(float cameraX, Vector3 panelPosition, bool isShown)
    {
        CameraNode.TweenPosition(Axis.X, cameraX, SlideTime);
        Node.TweenLocalPosition(panelPosition, SlideTime);
        // Changes as the slide starts, not when it ends, so a repeated call is ignored and figures
        // can be taken or put back meanwhile.
        isHide = isShown;
    }
}
