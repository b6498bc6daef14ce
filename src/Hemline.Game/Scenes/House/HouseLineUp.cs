using Hemline.Art.Figure;
using Hemline.Art.Garments;

namespace Hemline.Game.Scenes.House;

/// <summary>A figure of the line-up.</summary>
/// <param name="Style">The outfit pack that she wears, and that opens her.</param>
public sealed record CastMember(int Style, bool IsAlwaysOpen = false, bool IsFromStyleList = false)
{
    public const string File = "house/line-up.json";
}

/// <summary>The line-up, its camera and its figures.</summary>
internal static class HouseLineUp
{
    private const float Spacing = 8;

    /// <summary>Far aside and behind the main camera, so that neither camera's rays reach the other's things.</summary>
    private static readonly Vector3 Place = new(-1000, 27.6f, -300);

    public static GroupCharacter Assemble(Node root, FloorSpace floor, Widget tags)
    {
        var camera = root.AddChild("Line-up Camera", Place with { Y = 22, Z = Place.Z - 20 })
            .Add(new Camera { OrthographicSize = 16, Far = 40, Background = null, Order = 1 });
        var panel = root.AddChild(new Node("Line-up") { LocalPosition = Place, LocalEuler = new Vector3(0, 180, 0) });
        var lineUp = panel.Add(new GroupCharacter(camera, Spacing));
        panel.Add(new LineUpShelf(lineUp, step: Spacing / 2));
        foreach (var member in World.Current.Platform.Content.ReadJson<CastMember[]>(CastMember.File)) AddFigure(panel, member, floor, tags);
        return lineUp;
    }

    private static void AddFigure(Node panel, CastMember member, FloorSpace floor, Widget tags)
    {
        var doll = Dress(member.Style);
        var node = panel.AddChild(new Node($"Doll {member.Style}") { LocalScale = new Vector3(GroupCharacter.FigureScale) });
        var stand = node.AddChild("Base");
        node.AddChild(doll.Root).LocalScale = HouseScale.OfModels;
        stand.AddChild(doll.Shadow).LocalScale = HouseScale.OfModels;
        node.Add(new RigidBody { Gravity = 9.81f.InScene(), GroundLayers = GameConst.MaskOf(GameConst.defaultLayer) });

        var tag = tags.Add(new Widget("Lock")).Hidden();
        var character = node.Add(new CharacterDecor(member.IsAlwaysOpen ? 0 : member.Style, doll.Animator, floor)
        {
            isCharacterStyle = member.IsFromStyleList,
            characterBase = stand,
            canvasLock = node.AddChild("Lock").Add(new SceneTag(tag)),
            imageLock = tag.Image(Icons.Lock, 64, 64).At(0, 92),
            BtnUnlockAds = tag.PillButton("Free", Tone.Gold, null, Icons.Video).Named($"Unlock doll {member.Style}").Sized(128, 62).At(0, 6),
            BtnStyleList = tag.PillButton("Style", Tone.Lilac, null, Icons.Star).Sized(128, 62).At(0, 6).With(mark => mark.Reacts = false),
        });
        node.Add(new CarriedDoll(doll, character, node.Add(new BoxCollider(Vector3.One))));
    }

    // LATER(home): the real style list
    private static Doll Dress(int style) => new Doll().Wearing(Slot.Hair, $"Hair{style % 9 + 1}");
}
