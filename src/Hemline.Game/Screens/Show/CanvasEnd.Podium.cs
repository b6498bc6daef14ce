/*
 * Stages the ceremony that comes before the reward. SetupGameplay hides main, shows the ceremony
 * zone, puts the leading candidates on the stands, moves the camera and swings both curtain wings
 * open. The right wing's tween carries the callback to SetupUI, so the reward appears only once
 * the opening has ended.
 */
namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasEnd
{
    private const float WingAngle = 30;

    public IReadOnlyList<Node> standList => MapManager.ins.standList;
    public Node curtainLeft => MapManager.ins.curtainLeft;
    public Node curtainRight => MapManager.ins.curtainRight;

    /// <summary>Puts the first three on the podium and opens its curtain; the reward follows.</summary>
    public void SetupGameplay()
    {
        goldTxt.SetNumber(Profile.coin);
        main.Visible = false;
        Play(FeelingManager.ins.clapSoundWin);

        var map = MapManager.ins;
        map.ShowZone(map.ceremonyZone);
        // Zip stops at the shorter list, so the stands set how many are placed, and the order of
        // candidateList decides who gets which.
        foreach (var (candidate, stand) in map.candidateList.Zip(standList)) PutOnStand(candidate.name, stand);
        CameraController.ins.SetCamCeremony();

        OpenWing(curtainLeft, WingAngle);
        OpenWing(curtainRight, -WingAngle).Then(() =>
        {
            SetupUI();
            AdsManager.Instance.ShowMREC(true);
        });
    }

    private static void PutOnStand(string name, Node stand)
    {
        var isPlayer = name == Candidate.PlayerName;
        // Any name but the player's must belong to a rival in enemyList, as First throws when
        // nothing matches.
        Contestant winner = isPlayer ? PlayerController.m_Instance : EnemyManager.ins.enemyList.First(rival => rival.candidateName == name);
        winner.agent.Enabled = false;
        winner.Node.Position = stand.Position;
        if (isPlayer) winner.model.Euler = new Vector3(0, 180, 0);
        else winner.Node.Euler = new Vector3(0, 210, 0);
        winner.RefreshAnim(winner.ChooseFunAnim());
    }

    private static Tween OpenWing(Node wing, float angle)
    {
        // The reset gives the full swing even to a wing that was left open.
        wing.LocalRotation = Quaternion.Identity;
        return wing.TweenLocalRotation(new Vector3(0, angle, 0), 1).After(0.5f).Eased(Ease.OutCubic);
    }
}
