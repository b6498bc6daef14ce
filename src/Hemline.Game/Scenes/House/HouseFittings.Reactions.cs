/*
 * Connects sounds, particles, lamps and curtains to the events of furniture and small things. One
 * AddReactions overload serves a thing, by its kind; the other serves a piece of furniture and
 * runs a helper for each optional plan that is not null. The helpers add their nodes under the
 * furniture and subscribe to its tap or drag event, so the item component has to exist before they
 * run. Emitters are made not to play on activation and stay quiet until an event starts them.
 */
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

internal sealed partial class HouseFittings
{
    private const float SprayTime = 4;

    /// <summary>
    /// The sound's enum name doubles as the key given to the audio manager, so renaming a
    /// ThingSound member changes which clip is asked for. DragDish is the exception and goes
    /// through the item's own method. A kind without a spray gets the sound alone.
    /// </summary>
    private static void AddReactions(ItemDecor item, ThingKind kind)
    {
        var sound = kind.Sound.ToString();
        item.OnSellectionItemDecor += kind.Sound == ThingSound.DragDish ? item.PlaySoundDish : () => AudioManager.instance.Play(sound);
        if (kind.Spray is not { } sprayKind) return;

        // The emitter sits at the top of the mesh's bounds. The height is left in the mesh's own
        // units because the item's node already carries the model scale; converting it here would
        // scale it twice.
        var top = item.Node.AddChild("Spray", Vector3.UnitY * item.meshRenderer.Mesh.Bounds.Max.Y);
        var spray = item.Node.Add(new ItemPlayPartical(top.Add(Emitter(Sprays.Of(sprayKind)))));
        item.OnSellectionItemDecor += spray.PlayPartical;
        item.DeSellectionItemDecor += spray.StopPartical;
    }

    private static ParticleEmitter Emitter(ParticleRecipe recipe) => new(recipe) { PlaysOnActivate = false };

    /// <summary>
    /// The position is converted to scene units, and the node's scale does the same for the recipe,
    /// whose sizes and speeds are in metres.
    /// </summary>
    private static ParticleEmitter AddEmitter(Node piece, Vector3 metres, ParticleRecipe recipe) =>
        piece.AddChild(new Node("Spray") { LocalPosition = metres.InScene(), LocalScale = HouseScale.OfModels }).Add(Emitter(recipe));

    private static void PlayTap() => AudioManager.instance.Play(ClipNameConst.OnTapItem);

    private void AddLamp(ItemStatic furniture, LampPlan lamp)
    {
        var node = furniture.Node;
        // The lamp gets its own copy of the shade material, so that lighting it does not light the
        // other lamps that share the original. The meshes are found by comparing their material
        // with HouseModels.LampShade, so AddModel has to have put that very material on them.
        var shade = HouseModels.LampShade.Copy();
        foreach (var mesh in node.FindBelow<MeshRenderer>().Where(mesh => mesh.Material == HouseModels.LampShade)) mesh.Material = shade;

        node.AddChild("Bulb", lamp.At.InScene()).Add(new PointLight { Range = lamp.Range.InScene(), Intensity = 2.1f, Enabled = false });
        var aura = node.AddChild(new Node("Aura") { Active = false });
        var halo = lamp.Color.Lighter(0.4f).WithAlpha(0.45f);
        aura.AddChild("Halo", lamp.At.InScene())
            .Add(new WorldSprite(Skins.Glow, new Vector2(11)) { Color = halo, FacesCamera = true, OnTop = true });
        // Added after the shade materials were swapped, so this model keeps its own materials.
        // Being under the aura, it is inactive along with the halo at the start.
        if (lamp.Shows is { } model) AddModel(aura, model);

        var sparkle = AddEmitter(node, lamp.At, Sprays.Twinkle);
        var light = new ItemOnOff { materials = [shade], lightAura = aura, colorlight = lamp.Color, tapOpen = sparkle, _intensity = 0.85f };
        furniture.OnTapToItemStatic += node.Add(light).LightTurnOnTap;
    }

    private static void AddSpray(ItemStatic furniture, SprayPlan plan)
    {
        var spray = furniture.Node.Add(new ItemPlayPartical(AddEmitter(furniture.Node, plan.At, Sprays.Of(plan.Kind))));
        furniture.OnTapToItemStatic += PlayTap;
        furniture.OnTapToItemStatic += () => spray.PlayFor(SprayTime);
    }

    private void AddReactions(ItemStatic furniture, PiecePlan piece)
    {
        if (piece.Lamp is { } lamp) AddLamp(furniture, lamp);
        if (piece.Spray is { } spray) AddSpray(furniture, spray);
        if (piece.Curtains is { } curtains) AddCurtains(furniture, curtains);
        if (piece.DrawnCurtain is { } curtain) AddDrawnCurtain(furniture, curtain);
    }

    private void AddCurtains(ItemStatic furniture, CurtainsPlan curtains)
    {
        var rail = furniture.Node.AddChild("Curtains");
        // Side -1 hangs at minus half the span with an X factor of 1, and side 1 at plus half with
        // -1, which mirrors the model. A span of 3 m puts them at -1.5 m and 1.5 m.
        foreach (var side in new[] { -1, 1 })
        {
            var curtain = rail.AddChild("Curtain", Vector3.UnitX * side * curtains.Span.InScene() / 2);
            AddModel(curtain, curtains.Model).LocalScale *= new Vector3(-side, 1, 1);
        }

        var cord = rail.Add(new ItemOnOff { isOpen = true });
        furniture.OnTapToItemStatic += () => AudioManager.instance.Play(ClipNameConst.DragItem);
        furniture.OnTapToItemStatic += () => cord.OnTapToScaleItem(curtains.Stretch);
    }

    // The node's X scale is the curtain's length in the scene's units, so the model under it keeps its one unit of width.
    private void AddDrawnCurtain(ItemStatic furniture, DrawnCurtainPlan curtain)
    {
        // The length goes on this node's X scale, so the model's X scale is put back to 1; with a
        // length of 6 units, a model one unit wide spans 6. The longest length is converted too,
        // so that DragItemToScale gets it in the same units as the scale.
        var node = furniture.Node.AddChild(new Node("Curtain") { LocalScale = new Vector3(curtain.Shortest.InScene(), 1, 1) });
        AddModel(node, curtain.Model).LocalScale = HouseScale.OfModels with { X = 1 };
        furniture.OnDragToItemStatic += node.Add(new DragItemToScale(curtain.Longest.InScene())).DragXScaler;
    }
}
