using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Fitting;
using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>The six meshes of one layer of the body.</summary>
public sealed record BodyLayer(
    MeshRenderer Head, MeshRenderer Torso, MeshRenderer RightArm, MeshRenderer LeftArm, MeshRenderer RightLeg, MeshRenderer LeftLeg)
{
    public MeshRenderer[] All => [Head, Torso, RightArm, LeftArm, RightLeg, LeftLeg];
    public MeshRenderer[] Top => [Torso, RightArm, LeftArm];
    public MeshRenderer[] Legs => [RightLeg, LeftLeg];
}

/// <summary>A new rigged figure in her vest and shorts, standing on her origin and facing +Z.</summary>
public sealed class Doll
{
    public const float OutlineWidth = 0.003f;

    /// <summary>Where wings meet the back, in the figure's space.</summary>
    public static readonly Vector3 WingRoot = new(0, 1.12f, -0.1f);

    public static readonly Color DefaultSkin = Color.Hex(0xFFD9C2);

    private static readonly DetailedMesh[] skinMeshes =
    [
        DetailedMesh.Build(b => HeadModel.Skull(b, Color.White)),
        DetailedMesh.Build(b => BodyModel.TorsoSkin(b, Color.White)),
        DetailedMesh.Build(b => BodyModel.ArmSkin(b, Side.Right, Color.White)),
        DetailedMesh.Build(b => BodyModel.ArmSkin(b, Side.Left, Color.White)),
        DetailedMesh.Build(b => BodyModel.LegSkin(b, Side.Right, Color.White)),
        DetailedMesh.Build(b => BodyModel.LegSkin(b, Side.Left, Color.White)),
    ];

    private static readonly DetailedMesh[] clothMeshes =
    [
        new(HeadModel.FaceLayer, HeadModel.FaceLayer),
        DetailedMesh.Build(BodyModel.TorsoCloth),
        DetailedMesh.Build(b => BodyModel.ArmCloth(b, Side.Right)),
        DetailedMesh.Build(b => BodyModel.ArmCloth(b, Side.Left)),
        DetailedMesh.Build(b => BodyModel.LegCloth(b, Side.Right)),
        DetailedMesh.Build(b => BodyModel.LegCloth(b, Side.Left)),
    ];

    private static readonly DetailedMesh lining = DetailedMesh.Build(b => BodyModel.Lining(b, Underwear.Cotton));
    private static readonly Mesh shadow =
        MeshBuilder.Build(b => b.BlobShadow(new(0, 0.012f, 0.02f), 0.36f, 0.32f, strength: 0.46f), DetailedMesh.Coarse);
    private static readonly Material shadowMaterial = new() { Blend = Blend.Alpha };

    private readonly Skeleton skeleton;

    public Doll(Color? skin = null)
    {
        var body = Root.AddChild("Body");
        skeleton = Rig.Grow(body);
        Animator = body.Add(new Animator(FigureMotions.Body));
        Shadow = Root.AddChild("Shadow");
        Shadow.Add(new MeshRenderer(shadow, shadowMaterial));

        var skinMaterial = SkinMaterial(skin ?? DefaultSkin);
        Skin = Layer("Skin", skinMeshes, skinMaterial, skinMaterial, skinMaterial);
        Cloth = Layer("Cloth", clothMeshes, Underwear.Face, Underwear.Vest, Underwear.Shorts);
        body.AddChild("Lining").Add(lining.Renderer(Piece.Plain, isSkinned: true));

        (Hat, Hair, Glasses) = (AtHead("Hat"), AtHead("Hair"), AtHead("Glasses"));
        (LeftFoot, RightFoot) = (AtFoot(Side.Left), AtFoot(Side.Right));
        Neck = Holder("Neckwear", Bone.Chest, Vector3.Zero);
        Wings = Holder("Wings", Bone.Chest, WingRoot);
        Bag = Holder("Bag", Bone.Bag, Rig.JointOf(Bone.Bag));
        (Shirt, Skirt) = (body.AddChild("Shirt"), body.AddChild("Skirt"));
        (AnimatedShirt, AnimatedSkirt, Dress) = (body.AddChild("Animated shirt"), body.AddChild("Animated skirt"), body.AddChild("Dress"));
        Tailor = body.Add(new Tailor(this));
    }

    /// <summary>The whole visible figure. The animator sits on a child, so restarting it leaves this node alone.</summary>
    public Node Root { get; } = new("Model");

    public Animator Animator { get; }

    /// <summary>The soft shadow on the floor under her.</summary>
    public Node Shadow { get; }

    /// <summary>White meshes that take their tone from their material's colour.</summary>
    public BodyLayer Skin { get; }

    /// <summary>The layer over the skin that takes the face and painted garments.</summary>
    public BodyLayer Cloth { get; }

    public Node Hat { get; }
    public Node Hair { get; }
    public Node Glasses { get; }
    public Node Neck { get; }
    public Node Wings { get; }
    public Node Bag { get; }
    public Node LeftFoot { get; }
    public Node RightFoot { get; }
    public Node Shirt { get; }
    public Node Skirt { get; }
    public Node AnimatedShirt { get; }
    public Node AnimatedSkirt { get; }
    public Node Dress { get; }

    internal Tailor Tailor { get; }

    public Node this[Bone bone] => skeleton.Bones[(int)bone];

    public static Material SkinMaterial(Color tone) => new() { Color = tone, Outline = OutlineWidth };

    /// <summary>Fits the clothes of figures that have just been dressed all over, once what they lack has been built off
    /// the main thread, for a moment when they are out of sight.</summary>
    public static void FitInBackground(IEnumerable<Doll> dolls) => Tailor.FitInBackground(dolls.Select(doll => doll.Tailor));

    /// <summary>Poses the figure and her animated garments at one moment of a state, and returns her root.</summary>
    public Node Hold(string state = FigureMotions.Move, float time = 0, float pace = 0)
    {
        foreach (var animator in Root.FindBelow<Animator>()) animator.Hold(state, time, pace);
        Tailor.ClearArms();
        return Root;
    }

    private BodyLayer Layer(string name, DetailedMesh[] meshes, Material head, Material top, Material legs)
    {
        var layer = skeleton.Node.AddChild(name);
        MeshRenderer Part(int index, string part, Material material) =>
            layer.AddChild(part).Add(meshes[index].Renderer(material, isSkinned: true));
        return new BodyLayer(
            AtHead($"Head {name}").Add(meshes[0].Renderer(head, isSkinned: false)),
            Part(1, "Torso", top), Part(2, "Right arm", top), Part(3, "Left arm", top), Part(4, "Right leg", legs),
            Part(5, "Left leg", legs));
    }

    private Node AtHead(string name) => Holder(name, Bone.Head, Rig.HeadCentre);

    private Node AtFoot(Side side) => Holder($"{side} shoe", side.Foot, side.Of(Rig.Ankle with { Y = 0 }));

    private Node Holder(string name, Bone bone, Vector3 origin) => this[bone].AddChild(name, origin - Rig.JointOf(bone));
}
