using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

/// <summary>The rivals as a group, and the running order of the show.</summary>
public sealed class EnemyManager(List<Enemy> enemyList) : SceneSingleton<EnemyManager>
{
    /// <summary>The rivals in the order that they walk.</summary>
    public List<Enemy> enemyList { get; } = enemyList;

    /// <summary>The index of the next rival to walk.</summary>
    public int curCandidate { get; private set; }

    public EmotionType[] presetEmo { get; } =
    [
        EmotionType.Emotion2, EmotionType.Emotion4, EmotionType.Emotion10, EmotionType.Emotion11, EmotionType.Emotion15,
        EmotionType.Emotion16, EmotionType.Emotion17, EmotionType.Emotion18, EmotionType.Emotion20, EmotionType.Emotion21,
    ];

    public ShirtType[] presetShirt { get; } =
    [
        ShirtType.Swim1, ShirtType.Swim2, ShirtType.Swim3, ShirtType.Swim5,
        ShirtType.Swim6, ShirtType.Swim7, ShirtType.Swim8, ShirtType.Swim10,
    ];

    public SkirtType[] presetSkirt { get; } =
    [
        SkirtType.Trouser26, SkirtType.Trouser6, SkirtType.Trouser18, SkirtType.Trouser21,
        SkirtType.Trouser23, SkirtType.Trouser27, SkirtType.Trouser28, SkirtType.Trouser29,
    ];

    public HairType[] presetHair { get; } =
    [
        HairType.Hair1, HairType.Hair3, HairType.Hair6, HairType.Hair8, HairType.Hair10,
        HairType.Hair11, HairType.Hair14, HairType.Hair22, HairType.Hair21, HairType.Hair24,
    ];

    public ShoeType[] presetShoe { get; } =
        [ShoeType.Shoe9, ShoeType.Shoe10, ShoeType.Shoe1, ShoeType.Shoe8, ShoeType.Shoe17, ShoeType.Shoe2];

    public void SetupEnemy() => DealNames((rival, name) => rival.Setup(name));

    public void ResetAllEnemy() => DealNames((rival, name) => rival.ResetEnemy(name));

    public void ActivateEnemy() => enemyList.ForEach(rival => rival.Activate());

    public void PauseAllEnemy() => SetMoving(false);

    public void ContinueAllenemy() => SetMoving(true);

    public void WearAllClothes()
    {
        enemyList.ForEach(rival => rival.WearAllClothes());

        // They wait backstage for their turns, so a frame or two in clothes that have yet to give way goes unseen.
        Doll.FitInBackground(enemyList.Select(rival => rival.Doll));
    }

    public void CalculateScoreAll() => enemyList.ForEach(rival => rival.CalculateScore());

    public void MoveEnemyToStage()
    {
        curCandidate = 0;
        foreach (var rival in enemyList)
        {
            rival.agent.Warp(MapManager.ins.startCatwalkPos);
            rival.curState = EnemyState.Idle;
        }
    }

    /// <summary>Sends the next rival down the runway, or the avatar after the last.</summary>
    public void PerformSignal()
    {
        if (curCandidate == enemyList.Count)
        {
            PlayerController.m_Instance.DoCatwalk();
            return;
        }

        var rival = enemyList[curCandidate];
        rival.curState = EnemyState.Performance;
        UIManager.ins.ShowRightMsg($"Next up is {rival.candidateName}");
        rival.DoCatwalk();
        curCandidate++;
    }

    /// <summary>Ends the rivals' part of the show; the next signal is the avatar's.</summary>
    public void SkipAllCatwalk()
    {
        foreach (var rival in enemyList)
        {
            rival.StopCatwalk();
            // Off and on again ends all her tasks: the pose, the star row and the flashes.
            rival.Node.Active = false;
            rival.Node.Active = true;
        }

        curCandidate = enemyList.Count;
    }

    private void DealNames(Action<Enemy, string> deal)
    {
        GameHelper.Shuffle(NameUtility.NAME_LIST);
        foreach (var (rival, name) in enemyList.Zip(NameUtility.NAME_LIST)) deal(rival, name);
    }

    private void SetMoving(bool isMoving)
    {
        foreach (var rival in enemyList) (rival.anim.Enabled, rival.isActive, rival.agent.IsStopped) = (isMoving, isMoving, !isMoving);
    }
}
