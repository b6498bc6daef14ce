using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

/// <summary>A figure that shows off an outfit pack on a screen.</summary>
public sealed class AchieModel(Doll doll) : Character(doll)
{
    private const float PoseDelay = 0.5f;
    private const float GarmentFade = 0.5f;

    private static readonly string[] anims = [.. FunAnims, "Move"];

    private Tween? cou;

    /// <summary>Puts on an outfit pack's five items. Unlike the avatar, she keeps her own skin.</summary>
    public void WearPlayerPreset(StyleData? data) => WearOutfit(data);

    public void ChangeSelf(StyleData? data)
    {
        WearPlayerPreset(data);
        SchedulePose(ChooseFunAnim(), RefreshAnim);
    }

    public void ChangeAnim() => SchedulePose(Dice.Pick(anims), ResetAnimSmooth);

    /// <summary>Restarts and plays a state, into which the garments fade.</summary>
    public void ResetAnimSmooth(string str)
    {
        RefreshAnim("");
        if (string.IsNullOrEmpty(str)) return;

        anim.Play(str);
        foreach (var garment in Garments) garment.anim?.CrossFade(str, GarmentFade);
    }

    private void SchedulePose(string state, Action<string> play)
    {
        cou?.Kill();
        cou = Tween.DelayedCall(this, PoseDelay, () => play(state));
    }
}
