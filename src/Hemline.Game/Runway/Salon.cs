namespace Hemline.Game.Runway;

/// <summary>A station that serves the avatar once in each stay.</summary>
public abstract class Salon(SteppingStone stone, MeshRenderer cubeDeco) : Station(stone, cubeDeco)
{
    /// <summary>Whether the ring has filled during this stay.</summary>
    public bool isSit { get; private set; }

    protected override bool IsCounting => !isSit;

    protected abstract void Serve(PlayerController guest);

    protected override void OnRingFilled()
    {
        Serve(PlayerController.m_Instance);
        isSit = true;
    }

    protected override void OnAvatarEnter()
    {
        base.OnAvatarEnter();
        isSit = false;
    }

    protected override void OnAvatarExit()
    {
        base.OnAvatarExit();
        isSit = false;
    }
}

/// <summary>The chair in which hair is recoloured.</summary>
public sealed class HairSalon(SteppingStone stone, MeshRenderer cubeDeco) : Salon(stone, cubeDeco)
{
    protected override void Serve(PlayerController guest)
    {
        var feeling = FeelingManager.ins;
        var hasHair = guest.hairType != HairType.None;
        feeling.PlaySoundOneShot(hasHair ? feeling.circleSound : feeling.wearFailSound);
        if (hasHair) guest.SitDown(Node);
        else UIManager.ins.ShowMsg("You don't have hair");
    }
}

/// <summary>The capsule in which the skin tone is chosen.</summary>
public sealed class SkinSalon(SteppingStone stone, MeshRenderer cubeDeco) : Salon(stone, cubeDeco)
{
    protected override void Serve(PlayerController guest)
    {
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.circleSound);
        guest.EnterSkinCapsule(Node);
    }
}
