namespace Hemline.Game.Runway.ShopFloor;

/// <summary>The capsule in which the skin tone is chosen.</summary>
public sealed class SkinSalon(SteppingStone stone, MeshRenderer cubeDeco) : Salon(stone, cubeDeco)
{
    protected override void Serve(PlayerController guest)
    {
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.circleSound);
        guest.EnterSkinCapsule(Node);
    }
}
