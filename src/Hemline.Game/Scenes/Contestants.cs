using Hemline.Art.Auras;
using Hemline.Art.Figure;
using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Scenes;

/// <summary>Assembles the avatar and the rivals, with all that floats above their heads.</summary>
public static class Contestants
{
    /// <summary>At this pace a rival poses for the last three seconds of the time that her stars are shown.</summary>
    private const float AgentSpeed = 2.7f;

    /// <summary>Nearer to the camera than this, a rival's feet are out of the picture and her head starts to fill it.</summary>
    private const float RivalClearance = 3.8f;

    private const float LabelHeight = 1.98f;
    private const float BubbleHeight = 2.4f;
    private const float UnitsPerMetre = 400;

    private static readonly uint[] rivalSkins = [0xF6C9A8, 0x8D5A3C, 0xFFE2D2, 0xC98E62, 0x60392A];

    public static PlayerController Avatar()
    {
        var labels = Overhead("Labels", LabelHeight);
        var rings = Overhead("Rings", BubbleHeight);
        var track = rings.Image(SvgPicture.Load("level/dwell-track.svg"), 186, 186).Hidden();
        track.Image(Icons.Hanger, 90, 90);

        // The bubble starts one unit above its pivot.
        var bubblePivot = new Node("Bubble Pivot") { LocalPosition = new Vector3(0, BubbleHeight - 1, 0) };
        var bubble = new WorldCanvas("Bubble", UnitsPerMetre) { FacesCamera = false, OnTop = true, Alpha = 0 };
        bubblePivot.AddChild(bubble.Node);
        var bubbleBack = bubble.Image(null, 560, 224);

        var avatar = Character.Assemble("Avatar", doll => new PlayerController(doll)
        {
            agent = new NavAgent { Speed = AgentSpeed },
            textHolder = labels,
            titTxt = labels.Label("", TextStyles.Title(64)),
            backupCircle = track,
            mainCircle = rings.Image(Skins.Ring, 160, 160).Hidden().With(ring => ring.Fill = ImageFill.Radial),
            rateRot = bubblePivot,
            rateGroup = bubble,
            rateBg = bubbleBack,
            rateicon = bubbleBack.Image(null, 116, 116).At(-182, 14),
            rateTxt = bubbleBack.Title("", 80).At(70, 14).Sized(330, 110),
            effectTopHold = doll.Root.AddChild("Top Effect", Aura.Top),
            effectBackHold = doll.Root.AddChild("Back Effect", Doll.WingRoot),
            originSkinMat = doll.Skin.Head.Material,
            skinMaterial = doll.Skin.Head.Material.Copy(),
        });

        var node = Equip(avatar);
        node.Tag = Tags.Player;
        node.Add(new SphereCollider(NavAgent.Radius) { Center = Vector3.UnitY });
        node.Add(new RigidBody());
        node.AddChild(rings.Node);
        node.AddChild(bubblePivot);
        return avatar;
    }

    public static List<Enemy> Rivals() => [.. rivalSkins.Select(Color.Hex).Select(Rival)];

    private static Enemy Rival(Color skin, int index)
    {
        var labels = Overhead("Labels", LabelHeight);
        var rival = Character.Assemble("Rival", doll => new Enemy(doll)
        {
            agent = new NavAgent { Speed = AgentSpeed },
            textHolder = labels,
            nameTxt = labels.Label("", TextStyles.Title(60)),
            titTxt = labels.Label("", TextStyles.Title(40)).At(0, 58),
        }, skin);
        var node = Equip(rival);
        node.LocalPosition += new Vector3(1.5f * (index - 2), 0, 3);
        node.Add(new Sidestep(rival.model, labels.Node));
        node.Add(new Vanishing(rival.model, () => IsInTheWay(node), labels.Node));
        return rival;
    }

    /// <summary>A rival near the camera fills the picture, and one a little farther can stand right in front of the avatar.</summary>
    private static bool IsInTheWay(Node rival) =>
        CameraController.ins.IsFollowingWithin(RivalClearance, rival) || CameraController.ins.IsFollowingScreenedBy(rival);

    private static Node Equip(Contestant contestant)
    {
        var node = contestant.Node;
        node.LocalPosition = ShopPlan.Start;
        node.Add(contestant.agent);
        node.AddChild(contestant.textHolder.Node);
        return node;
    }

    /// <summary>What sizes and sorts the labels above all the heads, and keeps them off the door's theme sign. The avatar is
    /// the one that lives on, not the copy that the scene made of it.</summary>
    public static NameTags LabelsOver(IReadOnlyList<Contestant> rivals, Node themeSign) =>
        new(
            () => [PlayerController.m_Instance.textHolder, .. rivals.Select(rival => rival.textHolder)],
            UnitsPerMetre,
            [(themeSign, ShopPlan.ThemeSignRadius)]);

    private static WorldCanvas Overhead(string name, float height) =>
        new(name, UnitsPerMetre) { NearestView = 2.7f, Node = { LocalPosition = new Vector3(0, height, 0) } };
}
