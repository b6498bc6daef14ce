namespace Hemline.Game.Runway.ShopFloor;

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
