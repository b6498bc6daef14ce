/*
 * Dresses an AchieModel in a booted game and checks the outcome in its type fields, its materials
 * and its node tree. There are two ways in: Wear loads an item's asset first and then hands the
 * finished item to ChooseClothesType, while the tests of presets call WearClothes with a type and
 * let frames pass for the load. Each test gets a fresh game and model, and disposing the game ends
 * both. The later tests follow the animators of body and garments and the delayed pose of
 * ChangeSelf.
 */
using Hemline.Art.Figure;

namespace Hemline.Tests.Game.Runway;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// A painted garment is a material on the doll's cloth meshes; an animated one brings an object
    /// with its own Animator. The tests pair the two sorts because changing between them has to
    /// clean up in different ways.
    /// </summary>
    private const ShirtType PaintedTop = ShirtType.Swim1;
    private const ShirtType AnimatedTop = ShirtType.Coat1;
    private const SkirtType PaintedBottom = SkirtType.Trouser4;
    private const SkirtType AnimatedBottom = SkirtType.Skirt1;

    private static readonly StyleData pack = new() { type = StyleType.OutfitPack, shirtType = AnimatedTop, hairType = HairType.Hair3 };

    private readonly TestGame game = TestGame.Booted();
    private readonly AchieModel model;

    public CharacterTests() => model = Spawn(doll => new AchieModel(doll));

    private static GameConfig Config => GameManager.ins.config;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_is_put_on_replaced_and_taken_off_without_leaving_anything_behind()
    {
        // The node count of the undressed model is the measure for every kind: after TakeOff the
        // tree must be back to exactly this size.
        var bare = model.Node.Subtree().Count();
        foreach (var kind in ItemKind.All)
        {
            foreach (var item in kind.Items.Take(2))
            {
                Wear(item);
                Assert.Equal(item, model.Worn(kind.Type));
            }

            // Two items of the kind were worn in turn, and earlier kinds are already off, so any
            // Item still attached must be the second one.
            Assert.DoesNotContain(model.Node.FindBelow<Item>(), worn => worn.Key != model.Worn(kind.Type));
            model.TakeOff(kind.Type);
            // The nodes are counted a frame later, so a removal that completes within the frame
            // has been carried out.
            game.Step();
            Assert.True(model.Worn(kind.Type).IsNone);
            Assert.Equal(bare, model.Node.Subtree().Count());
        }

        Assert.Same(Config.baseHead, model.headMesh.Material);
    }

    [Fact]
    public void A_painted_garment_takes_the_cloth_layer_until_another_replaces_it()
    {
        Wear(ItemKey.Of(PaintedTop), ItemKey.Of(PaintedBottom));
        Assert.All(model.Doll.Cloth.Top, mesh => Assert.Same(Config.EnumToMaterial(PaintedTop), mesh.Material));

        // This shirt is an object in the holder, so the cloth under it must return to the base
        // material while the painted legs keep theirs.
        Wear(ItemKey.Of(ShirtType.Shirt33));
        Assert.All(model.Doll.Cloth.Top, mesh => Assert.Same(Config.baseTop, mesh.Material));
        Assert.All(model.Doll.Cloth.Legs, mesh => Assert.Same(Config.EnumToMaterial(PaintedBottom), mesh.Material));
        Assert.Equal(1, model.shirtHolder.Children.Length);

        // A null item takes off the shirt even though a type is named, and leaves the skirt alone.
        model.WearClothes(ShirtType.Shirt33, item: null);
        Assert.Equal((ShirtType.None, PaintedBottom), (model.shirtType, model.skirtType));
    }

    [Fact]
    public void A_dress_replaces_both_halves_and_either_half_replaces_the_dress()
    {
        Wear(ItemKey.Of(AnimatedTop), ItemKey.Of(PaintedBottom), ItemKey.Of(FullDressType.Dress3));
        Assert.Equal((ShirtType.None, SkirtType.None, FullDressType.Dress3), (model.shirtType, model.skirtType, model.dressType));
        Assert.Null(model.itemAdvancedShirt);
        Assert.Same(Config.baseBot, model.leftLegMesh.Material);
        Assert.All(model.Doll.Cloth.Top, mesh => Assert.False(mesh.Node.Active));

        // The skirt replaces only the dress: the top does not return to the earlier shirt but to
        // the bare vest, whose meshes are switched on again.
        Wear(ItemKey.Of(AnimatedBottom));
        Assert.Equal((ShirtType.None, AnimatedBottom, FullDressType.None), (model.shirtType, model.skirtType, model.dressType));
        Assert.Null(model.itemDress);
        Assert.All(model.Doll.Cloth.Top, mesh => Assert.True(mesh.Node.Active));
    }

    [Theory, InlineData(FullDressType.None), InlineData(FullDressType.Dress22)]
    public void A_dress_that_is_not_there_leaves_the_vest_shown(FullDressType missing)
    {
        Wear(ItemKey.Of(FullDressType.Dress3));
        model.WearClothes(missing, item: null);
        Assert.Equal(FullDressType.None, model.dressType);
        Assert.All(model.Doll.Cloth.Top, mesh => Assert.True(mesh.Node.Active));
    }

    [Fact]
    public void Each_shoe_goes_on_its_own_foot()
    {
        Wear(ItemKey.Of(ShoeType.Shoe1));
        // The meshes are compared in order: the first in the shoe asset belongs to the left foot,
        // the second to the right.
        var pair = Config.GetShoeData(ShoeType.Shoe1)!.GetItem()!.Node.FindBelow<MeshRenderer>().Select(shoe => shoe.Mesh);
        Assert.Equal(pair, new[] { model.leftFoot, model.rightFoot }.Select(foot => foot.FindBelow<MeshRenderer>().Single().Mesh));
    }

    [Fact]
    public void A_preset_waits_for_its_load_but_the_empty_one_acts_at_once_and_an_unknown_one_not_at_all()
    {
        model.WearClothes(AnimatedTop);
        // Nothing has changed yet, as no frame has passed in which the load could finish.
        Assert.Equal(ShirtType.None, model.shirtType);
        game.RunUntil(() => model.shirtType == AnimatedTop, within: 1);

        model.WearClothes((ShirtType)999);
        game.Step(5);
        Assert.Equal(AnimatedTop, model.shirtType);

        model.WearClothes(ShirtType.None);
        Assert.Equal(ShirtType.None, model.shirtType);
    }

    [Fact]
    public void A_slow_preset_does_not_undo_a_later_one_of_its_kind()
    {
        // Wearing the painted top first gets its asset loaded, so the last request can be met
        // while the animated one is still loading. The five frames then give the late load its
        // chance to overwrite the choice.
        Wear(ItemKey.Of(PaintedTop));
        model.WearClothes(AnimatedTop);
        model.WearClothes(PaintedTop);
        game.Step(5);
        Assert.Equal(PaintedTop, model.shirtType);
    }

    [Fact]
    public void Hair_always_goes_through_the_overridable_operation()
    {
        var figure = Spawn(doll => new HairCounter(doll));
        figure.StartTask(figure.ie_WearPreset(HairType.Hair3));
        game.Step(5);
        figure.ChooseClothesType(Config.GetHairData(HairType.Hair3)!.GetItem()!);
        // One call comes from the preset and one from the finished item. An overload that bypassed
        // the virtual method would leave the count short.
        Assert.Equal(2, figure.Calls);
    }

    [Fact]
    public void Garments_play_and_restart_with_the_body()
    {
        Wear(ItemKey.Of(AnimatedTop), ItemKey.Of(AnimatedBottom));
        model.RefreshAnim("Dance");
        // The three states belong to the body, the shirt and the skirt, each with its own
        // Animator.
        Assert.Equal(["Dance", "Dance", "Dance"], States());
        model.RefreshAnim("");
        Assert.Equal(["Move", "Move", "Move"], States());
        model.ResetAnimSmooth("Cute");
        Assert.Equal(["Cute", "Cute", "Cute"], States());
    }

    [Fact]
    public void A_showcase_poses_half_a_real_second_after_its_last_change_and_ignores_a_title()
    {
        // With game time stopped, only a wait counted in real time can run out.
        game.World.Time.Scale = 0;
        model.ChangeSelf(pack);
        game.Run(0.3f);
        model.ChangeSelf(new StyleData { type = StyleType.Title });
        game.Run(0.4f);
        // 0.7 seconds have passed since the outfit but only 0.4 since the title, and the model
        // still stands in Move. The title changes no clothes, yet it starts the half second again,
        // which ends during the next 0.2.
        Assert.Equal((AnimatedTop, HairType.Hair3, "Move"), (model.shirtType, model.hairType, model.anim.State));
        Assert.Contains(game.Log.Lines, line => line.Contains("default aaa"));

        game.Run(0.2f);
        Assert.NotEqual("Move", model.anim.State);
    }

    private IEnumerable<string> States() => model.Node.FindBelow<Animator>().Select(animator => animator.State);

    private T Spawn<T>(Func<Doll, T> create) where T : Character =>
        game.Root.AddChild(Character.Assemble("Figure", create).Node).Get<T>();

    /// <summary>
    /// Puts the items on in the order given, which matters where one replaces another. Each asset
    /// is loaded to the end first, because GetItem has to return an item for ChooseClothesType.
    /// </summary>
    private void Wear(params ItemKey[] items)
    {
        foreach (var data in items.Select(item => Config.GetData(item)!))
        {
            data.LoadAsset();
            game.RunUntil(() => data.IsLoaded, within: 1);
            model.ChooseClothesType(data.GetItem()!);
        }

        game.Step();
    }

    private sealed class HairCounter(Doll doll) : Character(doll)
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Only counts and does not call the base, so no hair is put on.
        /// </summary>
        public override void WearClothes(HairType value) => Calls++;
    }
}
