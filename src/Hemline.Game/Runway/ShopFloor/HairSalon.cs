/*
 * Seats a guest who has hair, and turns away one without by a fail sound and a message; either way
 * Salon then counts the stay as served.
 */
namespace Hemline.Game.Runway.ShopFloor;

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
