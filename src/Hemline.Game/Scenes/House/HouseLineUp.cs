/*
 * Builds the row of figures to choose from, well away from the house, with an orthographic camera
 * of its own. Cast turns the ids in the content file into styles, and AddFigure makes a dressed
 * figure with physics and a lock tag for each of them. The group and shelf components are put on
 * the panel before the figures are added. BuildOutfits goes through the same list earlier and
 * drops the results, so its use lies in what StyleIcons keeps.
 */
namespace Hemline.Game.Scenes.House;

/// <summary>The line-up, its camera and its figures.</summary>
internal static class HouseLineUp
{
    /// <summary>The ids of the outfit packs in the row; 0 is the default look.</summary>
    private const string CastFile = "house/line-up.json";

    private const float Spacing = 8;

    /// <summary>Far aside and behind the main camera, so that neither camera's rays reach the other's things.</summary>
    private static readonly Vector3 Place = new(-1000, 28, -300);

    public static (GroupCharacter LineUp, LineUpShelf Shelf) Assemble(Node root, FloorSpace floor, Widget tags)
    {
        // The camera stands 20 units from the row on Z and sees 40, so the row is halfway into its
        // depth. Order 1 puts its picture under that of the held things' camera, which has order
        // 2.
        var camera = root.AddChild("Line-up Camera", Place with { Y = 22.5f, Z = Place.Z - 20 })
            .Add(new Camera { OrthographicSize = 16, Far = 40, Background = null, Order = 1 });
        var panel = root.AddChild(new Node("Line-up") { LocalPosition = Place, LocalEuler = new Vector3(0, 180, 0) });
        var lineUp = panel.Add(new GroupCharacter(camera, Spacing));
        var shelf = panel.Add(new LineUpShelf(lineUp, step: Spacing / 2));
        foreach (var style in Cast(World.Current.Platform.Content)) AddFigure(panel, style, floor, tags);
        return (lineUp, shelf);
    }

    /// <summary>Builds the figures' clothes ahead of the first visit.</summary>
    public static void BuildOutfits()
    {
        // Reads the shipped content directly, so unlike Assemble it does not need World.Current.
        foreach (var style in Cast(ContentFolder.Shipped)) StyleIcons.Dressed(style);
    }

    /// <summary>
    /// The file is read at the call, but the ids are looked up one by one as the caller loops. An
    /// unknown id therefore throws only when its turn comes, after the figures before it were
    /// built.
    /// </summary>
    private static IEnumerable<StyleData> Cast(ContentFolder content) => content.ReadJson<int[]>(CastFile).Select(id => id == 0
        ? StyleFile.DefaultLook()
        : StyleFile.Shipped.FirstOrDefault(style => style.styleId == id)
            ?? throw new ContentException(CastFile, $"there is no style {id}"));

    /// <summary>
    /// The figure's root and its shadow hang on separate branches, with the shadow under the base
    /// that the character receives. Their model scale multiplies with FigureScale on the node
    /// above.
    /// </summary>
    private static void AddFigure(Node panel, StyleData style, FloorSpace floor, Widget tags)
    {
        var doll = StyleIcons.Dressed(style);
        var node = panel.AddChild(new Node(style.name) { LocalScale = new Vector3(GroupCharacter.FigureScale) });
        var stand = node.AddChild("Base");
        node.AddChild(doll.Root).LocalScale = HouseScale.OfModels;
        stand.AddChild(doll.Shadow).LocalScale = HouseScale.OfModels;
        // Gravity is 9.81 metres per second squared in scene units, so that a fall takes as long
        // as it would at life size.
        node.Add(new RigidBody { Gravity = 9.81f.InScene(), GroundLayers = GameConst.MaskOf(GameConst.defaultLayer) });

        // The tag is a widget in the tags layer, not a child of the figure; the SceneTag on the
        // figure's node links the two. It starts hidden.
        var tag = tags.Add(new Widget("Lock")).Hidden();
        var character = node.Add(new CharacterDecor(style.styleId, doll.Animator, floor)
        {
            isCharacterStyle = style.currency != Currency.ADS,
            characterBase = stand,
            canvasLock = node.AddChild("Lock").Add(new SceneTag(tag)),
            imageLock = tag.Image(Icons.Lock, 64, 64).At(0, 92),
            BtnUnlockAds = tag.PillButton("Free", Tone.Gold, null, Icons.Video).Named($"Unlock {style.name}").Sized(128, 62).At(0, 6),
            BtnStyleList = tag.PillButton("Style", Tone.Lilac, null, Icons.Star).Sized(128, 62).At(0, 6).With(mark => mark.Reacts = false),
        });
        node.Add(new CarriedDoll(doll, character, node.Add(new BoxCollider(Vector3.One))));
    }
}
