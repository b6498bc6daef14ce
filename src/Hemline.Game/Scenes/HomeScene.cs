/*
 * Puts the house scene together under one root and joins its parts by events. Assemble works from
 * the shipped house plan: the camera, floor and rooms come first, because the line-up, the unlocks
 * and then the HUD are built from them. The tutorial and the pointer follow, since they point at
 * or drive what is already there. BuildModels stands apart from this path and takes no root, so it
 * can run before the scene exists.
 */
using Hemline.Art.Props.House;
using Hemline.Art.Sound;
using Hemline.Game.Scenes.House;

namespace Hemline.Game.Scenes;

/// <summary>The house. What is added first starts first: the saves, then the locks, then the icons, then the HUD that shows them.</summary>
public static class HomeScene
{
    /// <summary>
    /// Pairs the name that a Sound carries with the effect that AddAudio looks up in the sound bank
    /// for it.
    /// </summary>
    private static readonly (string Name, string Effect)[] effects =
    [
        (ClipNameConst.OnClickButton, "home-button"), (ClipNameConst.OnTapItem, "switch"), (ClipNameConst.DragItem, "lift"),
        (ClipNameConst.DropItem, "drop"), (ClipNameConst.SellectionCharacter, "doll"), (ClipNameConst.DragDish, "dish"),
        (ClipNameConst.DragGlass, "glass"), (ClipNameConst.UnlockSuccess, "unlock"),
    ];

    private static readonly string[] playlist = ["home-morning", "home-afternoon", "home-evening"];

    public static void Assemble(Node root)
    {
        var plan = HousePlan.Shipped;
        var director = root.AddChild("Home Director");
        AddAudio(root.AddChild("Audio"));

        var camera = HouseCamera.Assemble(root, plan.View);
        var floor = new FloorSpace(plan.Inside.InScene(), camera.Node);
        var sky = new HouseSky();
        var rooms = new HouseFittings(plan, floor, sky).Assemble(root.AddChild("House"));
        var preset = World.Current.Platform.Content.ReadJson<LightingPreset>(LightingPreset.File);
        var lighting = director.Add(new LightingManager(preset, camera, sky));

        var canvas = new Canvas("Home");
        // Made ahead of the HUD, because the line-up and the unlocks take this widget first and
        // the HUD is then given the same one.
        var tags = new Widget("Tags");
        var (lineUp, shelf) = HouseLineUp.Assemble(root, floor, tags);
        var (icons, firstIcon) = HouseUnlocks.Assemble(root, plan, rooms, tags, shelf.Covers);
        var hud = canvas.Add(new CanvasHomeDecor(icons, lineUp, lighting, tags));
        root.AddChild(canvas.Node);
        director.Add(new HomeDecorManager(hud));
        AddTutorial(root, hud, firstIcon, lineUp);

        var pointer = HouseCamera.AddPointer(root, camera, lineUp.cameraCharacter, plan);
        hud.btnCharacter.Clicked += lineUp.FadeInGroup;
        hud.btnClosePanelCharacter.Clicked += lineUp.FadeOutGroup;
        pointer.OnDragItemDecor += hud.MoveDownIsDragItem;

        // The close button leaves with the panel, so the line-up must go too.
        pointer.OnDragItemDecor += lineUp.FadeOutGroup;
    }

    /// <summary>Builds the house's models ahead of the first visit.</summary>
    public static void BuildModels()
    {
        var plan = HousePlan.Shipped;
        var pieces = plan.Groups.SelectMany(group => group.Pieces).Select(piece => piece.Model);
        // The results are dropped, as the calls matter only for the building. A model named in
        // more than one of the three lists is asked for again.
        foreach (var name in plan.Scenery.Concat(pieces).Concat(plan.Kinds.Values.Select(kind => kind.Model))) HouseModels.Get(name);
        HouseLineUp.BuildOutfits();
    }

    private static void AddAudio(Node node)
    {
        var bank = SoundBank.Shipped;
        var music = node.AddChild("Music").Add(new AudioSource());
        var sounds = Array.ConvertAll(effects, each => new Sound(each.Name, bank.Effect(each.Effect)));
        node.Add(new AudioManager(music, Array.ConvertAll(playlist, bank.Music), sounds));
    }

    private static void AddTutorial(Node root, CanvasHomeDecor hud, Button firstIcon, GroupCharacter lineUp)
    {
        const TutorialStep.TutType Drag = TutorialStep.TutType.Drag;
        // The places to point at are lambdas, so they are worked out when a step asks for them and
        // not here, while the scene is still being assembled.
        TutorialStep[] steps =
        [
            new(HomeStep.Unlock, () => firstIcon.CanvasRect.Center, textAt: new(0, 180)) { isTutConst = true },
            new(HomeStep.OpenLineUp, () => hud.btnCharacter.CanvasRect.Center, textAt: new(50, 170)) { isTutConst = true },
            new(HomeStep.MoveCharacter, () => FirstFigure(lineUp), textAt: new(480, -330))
                { tutType = Drag, handTarget = new(120, -520), repeatMode = Loop.Restart },
            // The photo button stands right below the build button, so the hand comes in from the room.
            new(HomeStep.Build, () => hud.btnBuildHome.CanvasRect.At(new Vector2(0.3f, 0.55f)), textAt: new(-240, 170))
                { isTutConst = true, handTurn = -90 },
            new(HomeStep.Slide, () => new Vector2(300, -120), textAt: new(-300, 400)) { tutType = Drag, handTarget = new(-600, 0) },
        ];
        // The HUD's hints and the tutorial manager share the same step objects, so a change to a
        // step shows in both.
        foreach (var step in steps) hud.Hints.Add(step);
        root.AddChild("Tutorial").Add(new TutorialManager(steps, hud));
    }

    private static Vector2 FirstFigure(GroupCharacter lineUp)
    {
        // With no figures in the line-up, the hint falls back on the line-up's own node instead of
        // failing on an empty list.
        var figure = lineUp.characterGroups.Count > 0 ? lineUp.characterGroups[0].Node : lineUp.Node;
        // Aims four units above the figure's origin, so one at (2, 0, 1) is pointed at in (2, 4,
        // 1). The line-up's own camera projects that point to the screen, and the UI turns it into
        // canvas units.
        return World.Current.Ui.ToCanvas(lineUp.cameraCharacter.WorldToScreen(figure.Position + Vector3.UnitY * 4));
    }
}
