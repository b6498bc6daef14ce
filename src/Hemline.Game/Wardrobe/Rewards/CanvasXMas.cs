namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The Christmas event: four festive packs on live figures, each unlocked by two ads.</summary>
public sealed partial class CanvasXMas : LobbyPage
{
    private const float PoseDelay = 0.5f;

    private bool isOpened;

    public static IReadOnlyList<int> StyleIds { get; } = [38, 39, 40, 41];

    private static CustomStyleManager styleData => DataManager.ins.Styles;

    public override void OnOpen()
    {
        base.OnOpen();
        XmasGroup.Visible = true;
        foreach (var (index, id) in StyleIds.Index())
        {
            if (styleData.GetStyleData(id) is not { } style) continue;
            if (!isOpened) listXmasItem[index].Setup(style);

            // Each time, since closing the screen stops a figure whose clothes are still loading.
            listModel[index].WearPlayerPreset(style);
        }

        isOpened = true;
        Timer.Schedule(this, PoseDelay, () => listModel.ForEach(model => model.ChangeAnim()));
    }

    public override void OnClose()
    {
        base.OnClose();
        XmasGroup.Visible = false;
    }

    public void OncClickClose()
    {
        PlayClick();
        ReturnToLobby();
    }
}
