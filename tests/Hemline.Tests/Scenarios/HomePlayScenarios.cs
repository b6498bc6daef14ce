/*
 * Plays with the furnished house through the pointer and the buttons: carrying things and figures,
 * stacks, seats, curtains, lamps, the time slider and sound. xUnit builds a new instance for each
 * test case, so the game in the field is fresh every time and Dispose ends it. Helpers such as
 * SlideAndAim turn a node into a pixel to press, and the tests then compare what is held, where it
 * lies or what can be heard.
 */
using Hemline.Art.Props.House;

namespace Hemline.Tests.Scenarios;

/// <summary>Poking at the furnished house.</summary>
public sealed class HomePlayScenarios : IDisposable
{
    private readonly TestGame game = TestGame.InFurnishedHouse();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pointer_reaches_every_thing_area_seat_and_switch()
    {
        // Things in a stack are left out because a press there takes the top one, whichever was
        // aimed at.
        Assert.All(game.InScene<ItemDecor>().Where(thing => thing.Area is not { IsStack: true }), thing => game.SlideAndAim(thing.Node));
        Assert.All(game.InScene<AreaTriggerJoint>(), area => game.SlideAndAim(area.Node));
        Assert.All(game.Seats(), seat => game.SlideAndAim(seat.Node));
        // ToList fixes the pieces before the first tap, so that what a tap switches on or off
        // cannot disturb the loop.
        Assert.All(game.InScene<ItemStatic>().Where(piece => piece.CheckPersistentEventToCalling()).ToList(), game.Tap);
    }

    [Fact]
    public void A_held_thing_stays_with_the_pointer_and_is_in_reach_wherever_it_is_dropped()
    {
        // A fixed seed gives the same 60 rounds on every run, so a failure can be repeated.
        var (dice, size) = (new Dice(3), game.World.ScreenSize);
        var thing = game.InScene<ItemDecor>().First(thing => thing.Area is { IsStack: false });
        for (var round = 0; round < 60; round++)
        {
            // Each round aims at the thing where the last one dropped it, so a drop out of reach
            // fails here in the next round.
            game.PointerDown(game.SlideAndAim(thing.Node));
            Assert.Same(thing, game.Hand.itemSellected);
            game.ScrollViewTo(dice.Range(-95, 95));
            var pointer = size * new Vector2(dice.Range(0.2f, 0.8f), dice.Range(0.12f, 0.8f));
            game.MovePointer(pointer);
            game.Run(seconds: 0.3f);
            // The thing may hang off the pointer by up to 13% of the screen's height, which is 130
            // pixels on a screen 1000 high.
            Assert.InRange(Vector2.Distance(game.PixelOf(thing.Node.Position), pointer), 0, size.Y * 0.13f);
            game.PutDown();
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_thing_dropped_in_a_front_corner_does_not_end_up_under_the_buttons(int side)
    {
        var thing = game.InScene<ItemDecor>().First(thing => thing.Area is { IsStack: false });
        game.CarryTo(thing, new Vector3(side * 119, 0, -14));
        game.PutDown();
        game.SlideViewTo(side * 119);
        // Null means that no element of the interface lies over the thing's pixel, so a press
        // there can reach it.
        Assert.Null(game.World.Ui.HitAt(game.PixelOf(thing.Node.Position)));
    }

    [Fact]
    public void A_thing_caught_while_it_settles_stays_where_it_was_caught()
    {
        var thing = game.InScene<ItemDecor>().First(thing => thing.Area is { IsStack: false });
        game.CarryTo(thing, new Vector3(-30, 0, -9));
        // The pointer is only lifted and three frames pass, so the thing is still moving when it
        // is caught; a full second without pointer movement must then leave it exactly there.
        game.PointerUp();
        game.Step(3);
        game.PointerDown(game.Aim(thing.Node));
        var caughtAt = thing.Node.Position;
        game.Run(seconds: 1);
        Assert.Same(thing, game.Hand.itemSellected);
        Assert.Equal(caughtAt, thing.Node.Position);
    }

    [Fact]
    public void A_press_on_the_bottom_of_a_stack_takes_only_its_top()
    {
        var stack = game.InScene<AreaTriggerJoint>().First(area => area.IsStack && area.Items.Count() > 1);
        // A copy is needed because taking the top changes stack.Items. The list runs from top to
        // bottom, so pile[^1] is pressed and pile[0] must come away.
        var pile = stack.Items.ToList();
        game.PointerDown(game.SlideAndAim(pile[^1].Node));
        Assert.Same(pile[0], game.Hand.itemSellected);
        Assert.Equal(pile[1..], stack.Items);
    }

    [Fact]
    public void A_taken_seat_sends_the_second_figure_to_the_floor_in_front_of_it()
    {
        var (seat, figures) = (game.Seats()[0], game.LineUp.characterGroups[..2]);
        game.OpenLineUp();
        foreach (var figure in figures)
        {
            game.CarryToSeat(figure, seat);
            game.PutDown();
        }

        Assert.Same(seat, figures[0].itemStaticJoint);
        Assert.True(figures[1] is { itemStaticJoint: null, isIdle: true });
        Assert.Equal(0, figures[1].Node.Position.Y, 0.01f);
        // Smaller Z is nearer to the viewer, so the second figure must land between the front
        // limit of -15 and the seat.
        Assert.InRange(figures[1].Node.Position.Z, -15, seat.Node.Position.Z);
    }

    [Fact]
    public void The_line_up_closes_ranks_and_leaves_when_a_thing_is_dragged()
    {
        game.OpenLineUp();
        game.Carry(game.PixelInLineUp(game.LineUp.characterGroups[1]), game.World.ScreenSize * new Vector2(0.5f, 0.2f));
        game.PutDown();
        // Seven figures remain, 4 apart from 10 down to 10 - 6 * 4 = -14, so the gap left by the
        // second one is closed.
        Assert.Equal([10, 6, 2, -2, -6, -10, -14], game.LineUp.characterGroups.Select(figure => MathF.Round(figure.Node.LocalPosition.X)));

        game.CarryTo(game.InScene<ItemDecor>().MinBy(thing => thing.Node.Position.Y)!, Vector3.Zero);
        // Both flags are false once the line-up is gone; isHide does not turn true for a line-up
        // that has left.
        Assert.False(game.LineUp.isHide || game.HomeHud.isOpenPanelCharacter);
    }

    [Fact]
    public void Curtains_follow_a_tap_or_the_pointer()
    {
        var pair = game.InScene<ItemOnOff>().First(holder => holder.Node.Name == "Curtains").Node;
        game.Tap(pair.FindAbove<ItemStatic>()!);
        game.Run(seconds: 0.6f);
        Assert.True(pair.Children[0].LocalScale.X > 1.5f);

        var drawn = game.InScene<DragItemToScale>().First().Node;
        var (rail, gathered) = (drawn.Parent!, drawn.LocalScale.X);
        game.Carry(game.SlideAndAim(rail, Layers.Default), game.PixelOf(rail.Position with { Y = 12, Z = 18 }));
        Assert.True(drawn.LocalScale.X > gathered * 1.5f);
    }

    [Fact]
    public void Each_switch_silences_its_own_kind_of_sound()
    {
        var audio = AudioManager.instance;
        game.Press("Settings");
        game.Press("Sound");
        Assert.All(audio.sounds, sound => Assert.Equal(0, sound.source.Volume));
        Assert.Equal(1, audio.music.Volume);

        game.Press("Sound");
        game.Press("Music");
        Assert.All(audio.sounds, sound => Assert.Equal(1, sound.source.Volume));
        Assert.Equal(0, audio.music.Volume);

        // Two seconds let the clicks of the earlier presses fade out. The flag is then set
        // directly, without a press that could sound, so a source that plays afterwards was
        // started by the Music button.
        game.Run(seconds: 2);
        CanvasSetting.isSound = false;
        game.Press("Music");
        Assert.DoesNotContain(audio.sounds, sound => sound.source.IsPlaying);
    }

    [Fact]
    public void The_stars_come_out_with_the_night_and_the_flames_with_the_fire()
    {
        // The stars are the last mesh of the window model, and their material is found through
        // that mesh; its alpha is 0 by day and 1 at night.
        var stars = game.InScene<MeshRenderer>().First(mesh => mesh.Mesh == HouseModels.Get("window")[^1].Mesh).Material;
        var fireplace = game.Lamps().Single(lamp => lamp.Node.Name == "fireplace");
        var flames = fireplace.Node.FindBelow<MeshRenderer>().Single(mesh => mesh.Node.Name == "flames");
        Assert.Equal((0, false), (stars.Color.A, flames.IsActive));

        game.SetTimeOfDay(1);
        game.Tap(fireplace);
        Assert.Equal((1, true), (stars.Color.A, flames.IsActive));
    }

    [Fact]
    public void The_time_slider_clicks_at_each_notch_and_not_between_them()
    {
        var click = AudioManager.instance.sounds.Single(sound => sound.clipName == ClipNameConst.OnClickButton).source;
        game.Run(seconds: 1);
        // The first move of 0.01 crosses no notch and the second, 0.05 from the start in total,
        // does. The second of running before it lets earlier clicks end.
        game.HomeHud.timeSlider.Value += 0.01f;
        Assert.False(click.IsPlaying);
        game.HomeHud.timeSlider.Value += 0.04f;
        Assert.True(click.IsPlaying);
    }

    [Fact]
    public void The_playlist_goes_round()
    {
        // Stopping the music stands in for a track's end; from track 0 the next frames must start
        // 1, then 2, then 0 again.
        foreach (var track in new[] { 1, 2, 0 })
        {
            AudioManager.instance.music.Stop();
            game.Step();
            Assert.Equal((track, true), (AudioManager.instance.nowPlayingIndex, AudioManager.instance.music.IsPlaying));
        }
    }
}
