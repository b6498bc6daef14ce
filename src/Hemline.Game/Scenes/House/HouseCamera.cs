/*
 * Builds the house scene's camera rig and the components on it that handle pointing, dragging and
 * camera travel. Assemble has to run first, because AddPointer takes the camera it returns and
 * attaches its components to that camera's node. Two cameras share the rig and split the layers
 * between them: the main one draws Layers.Default, and the second draws the complement of that
 * mask over the picture, without a background of its own.
 */
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

/// <summary>The camera rig and the pointer that rides on it.</summary>
internal static class HouseCamera
{
    /// <summary>How far from the back wall carried things stay.</summary>
    private const float WallClearance = 4.5f;

    private const float Headroom = 2;

    public static Camera Assemble(Node root, HouseView view)
    {
        var rig = root.AddChild("Camera Rig", view.At.InScene());
        rig.LocalEuler = new Vector3(view.Pitch, 0, 0);
        var camera = rig.Add(new Camera { IsMain = true, FieldOfView = view.FieldOfView, Near = 5, Far = 600, LayerMask = Layers.Default });

        // What is held is drawn last, so that neither furniture nor the line-up ever hides it.
        rig.Add(new Camera
        {
            FieldOfView = camera.FieldOfView,
            Near = camera.Near,
            LayerMask = ~camera.LayerMask,
            Lighting = camera.Lighting,
            Background = null,
            Order = 2,
        });
        return camera;
    }

    public static RaycastTargetController AddPointer(Node root, Camera camera, Camera lineUpCamera, HousePlan plan)
    {
        var (min, max) = plan.Inside.InScene();
        // The limits are the inside of the house in scene units, with the ceiling lowered by
        // Headroom and the depth cut by WallClearance. The last depth value lies half a unit
        // behind the wall's inner face.
        var bounds = new DragBounds(new(min.X, max.X), new(min.Y, max.Y - Headroom), new(min.Z, max.Z - WallClearance, max.Z + 0.5f));
        var travel = plan.View.Travel.InScene();

        var rig = camera.Node;
        rig.Add(new FurniturePointer(camera, lineUpCamera));
        var pointer = rig.Add(new RaycastTargetController(camera, lineUpCamera, bounds, SlotMarker(root)));
        // CameraMove takes the pointer, so the pointer has to exist first. The travel is
        // symmetric: 10 units would give a range from -10 to 10.
        rig.Add(new CameraMove(pointer, new Vector2(-travel, travel)));
        return pointer;
    }

    private static Node SlotMarker(Node root)
    {
        var marker = root.AddChild(new Node("Slot Marker") { Active = false });
        marker.AddChild("Glow").Add(Sprite(Skins.Glow, new Vector2(7, 3.6f), Colors.Lemon));
        marker.AddChild("Ring").Add(Sprite(Skins.Ring, new Vector2(3.6f, 1.5f), Tone.Pink.Base));
        return marker;

        static WorldSprite Sprite(Picture picture, Vector2 size, Color color) =>
            new(picture, size) { Color = color, FacesCamera = true, OnTop = true };
    }
}
