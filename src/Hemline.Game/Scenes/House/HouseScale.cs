/*
 * Converts by multiplying with HousePlan.UnitsPerMetre, so a value must pass through once, and not
 * at all under a node already scaled by OfModels.
 */
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

/// <summary>From the plan's metres to the scene's units.</summary>
public static class HouseScale
{
    public static Vector3 OfModels { get; } = new(HousePlan.UnitsPerMetre);

    public static float InScene(this float metres) => metres * HousePlan.UnitsPerMetre;

    public static Vector3 InScene(this Vector3 metres) => metres * HousePlan.UnitsPerMetre;

    public static Bounds InScene(this Box box) => new(box.Min.InScene(), box.Max.InScene());
}
