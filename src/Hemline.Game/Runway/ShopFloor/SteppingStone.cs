namespace Hemline.Game.Runway.ShopFloor;

/// <summary>The spot on the floor in front of a station: a disc, its rim, and the ring that fills.</summary>
public sealed class SteppingStone
{
    /// <summary>Stones lie a little above the floor, clear of its inlays.</summary>
    private const float Lift = 0.015f;

    public SteppingStone(Node station, Vector3 position, float radius)
    {
        Node = station.AddChild("Stepping Stone", position + new Vector3(0, Lift, 0));
        Disc = AddDecal(WhiteDisc, radius, height: 0.005f);
        Rim = AddDecal(SvgPicture.Load("level/stone-rim.svg"), radius, height: 0.008f);
        Fill = AddDecal(Skins.Ring, radius, height: 0.01f);
        (Fill.Color, Fill.FillAmount) = (Tone.Gold.Base, 0);
    }

    public static Picture WhiteDisc => SvgPicture.Load("level/stone-white.svg");
    public static Picture PinkDisc => SvgPicture.Load("level/stone-pink.svg");

    public Node Node { get; }
    public WorldSprite Disc { get; }
    public WorldSprite Rim { get; }
    public WorldSprite Fill { get; }

    /// <summary>Lays a picture flat on the stone, upright as seen from the shop's entrance.</summary>
    public WorldSprite AddDecal(Picture picture, float radius, float height)
    {
        var decal = Node.AddChild("Decal", new Vector3(0, height, 0));
        decal.Euler = new Vector3(90, 0, 0);
        return decal.Add(new WorldSprite(picture, new Vector2(2 * radius)));
    }
}
