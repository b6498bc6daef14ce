/*
 * Checks how looks are listed, worn, earned and saved, on the customize, stylish, suggestion,
 * awards and Christmas screens. Each scenario that needs a game starts one in the lobby, often
 * with a prepared profile, then presses controls or opens a canvas and compares the live state
 * with the stored profile. The two can differ for a while, since some choices are written only
 * with a later save. Listed and Ticked read the customize screen, and the layout scenarios at the
 * end compare canvas rectangles, in which Y grows upwards.
 */
namespace Hemline.Tests.Scenarios;

public sealed class StyleScenarios
{
    private static CanvasCustomize Customize => UIManager.ins.canvasCustomize;

    [Fact]
    public void The_owned_styles_lead_even_the_default_and_one_tick_follows_the_choice_wherever_it_was_made()
    {
        // Three wins in one theme make its award due, which is what the Claim further down relies
        // on.
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.listWinTrack = [new(ThemePool.Modern, 3)] });
        game.Press("Customize");
        Assert.Equal([22, 0, 4, 7], Listed(game).Take(4));
        game.Press("Mermaid");
        // Pressing Mermaid does not move the tick, which stays on the default entry 0.
        Assert.Equal(0, Ticked(Customize.customModelList));
        game.Press("Daisy Darling");
        game.Press("Effects");
        game.Press("Fairy Dust");
        game.Leave();

        game.Press("Awards");
        game.Leave("Claim");
        game.Press("Customize");
        // The screen opens on the effects again, where it was left, so the first list read here is
        // that of the effects.
        Assert.Equal([23, 0, 2], Listed(game).Take(3));
        game.Press("Models");
        // The claimed pack 30 now leads 22, which was at the head before, and claiming has also
        // put it on, so the tick moved there without a press on this screen.
        Assert.Equal([30, 22, 0, 4], Listed(game).Take(4));
        Assert.Equal((30, 23), (Ticked(Customize.customModelList), Ticked(Customize.customEffectList)));
    }

    [Theory]
    [InlineData(true, ShirtType.Shirt33, HairType.Hair25)]
    [InlineData(false, ShirtType.None, HairType.None)]
    public void The_default_entries_undo_a_pack_and_an_effect_and_are_saved(bool isNewDefault, ShirtType shirt, HairType hair)
    {
        using var game = TestGame.InLobby(new GameSetup { Tunables = t => t.enable_new_default_model = isNewDefault });
        // Default comes after the pack and No effect after the effect, so each has something to
        // undo.
        foreach (var control in new[] { "Customize", "Daisy Darling", "Default", "Effects", "Fairy Dust", "No effect" })
            game.Press(control);
        game.Run(seconds: 1);

        var avatar = game.Avatar;
        Assert.Equal((shirt, hair), (avatar.shirtType, avatar.hairType));
        Assert.Equal((ShoeType.None, EmotionType.None), (avatar.shoeType, avatar.emotionType));
        // Compared by reference: the head must have its original material back, not one that
        // merely looks alike.
        Assert.Same(avatar.originSkinMat, avatar.Doll.Skin.Head.Material);
        Assert.Empty(avatar.Node.FindBelow<PlayerEffect>());
        Assert.True(game.StoredProfile() is { isDefaultPreset: true, isDefaultEffect: true });
    }

    /// <summary>
    /// Rung 5 is empty at 0 stars, half full at 5 and full at 18, while the line of rung 30 is
    /// still empty at 17, so one line fills up before the next begins. Rung 500 is the exception:
    /// it stands at 0.48 with 499 stars and is full as soon as 500 are reached.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 5, 0.5f)]
    [InlineData(5, 10, 0.7f)]
    [InlineData(5, 18, 1)]
    [InlineData(30, 17, 0)]
    [InlineData(30, 24, 0.25f)]
    [InlineData(500, 499, 0.48f)]
    [InlineData(500, 500, 1)]
    public void A_rung_has_its_milestone_in_the_middle_of_its_line(int milestone, int stars, float fill) =>
        Assert.Equal(fill, StarLadder.LineFill(milestone, stars), 0.001f);

    /// <summary>
    /// More stars move the content further to the left, hence the falling X. With 30 stars the
    /// rungs at 5 and 30 are both reached, yet only one Claim is offered, because a title is not
    /// claimed.
    /// </summary>
    [Theory]
    [InlineData(0, 732, 0)]
    [InlineData(30, 488, 1)]
    [InlineData(999, -3172, 10)]
    public void The_ladder_opens_at_the_stars_and_offers_the_reached_rungs_but_no_title(int stars, float scrolledTo, int claims)
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.starEarn = stars });
        UIManager.ins.OpenCanvas(CanvasID.CanvasStylish);
        Assert.Equal(scrolledTo, UIManager.ins.canvasStylish.contentHolder.AnchoredPosition.X, 0.01f);
        Assert.Equal(claims, game.Showing<Label>().Count(label => label.Text == "Claim"));
    }

    [Theory]
    [InlineData("Yes!")]
    [InlineData("Customize")]
    public void Leaving_through_the_reward_popup_puts_out_the_dot_in_the_lobby(string way)
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.starEarn = 30 });
        // The dot has no field to reach it by, so it is found by its picture among the images of
        // the button.
        var dot = UIManager.ins.canvasStart.stylishBtn.Node.FindBelow<Image>().Single(image => image.Picture == Icons.Named("alert"));
        game.Press("Stylish");
        game.Run(seconds: 1);
        game.Press("Claim Sweethearts");
        // Claiming alone does not put the dot out. It is still lit behind the popup, and goes out
        // once the player leaves by either button.
        Assert.True(dot.Visible && game.Shows("Reward received successfully"));
        game.Press(way);
        Assert.False(dot.Visible || game.IsOpen(CanvasID.CanvasStylish));
        Assert.Equal(way == "Customize", game.IsOpen(CanvasID.CanvasCustomize));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, 0)]
    [InlineData(2, -100, 100)]
    [InlineData(5, -210, 0, 210)]
    public void Up_to_three_different_unowned_styles_are_suggested(int unowned, params int[] places)
    {
        using var game = TestGame.InLobby();
        // Of the 13 styles from 17 to 29, the profile owns all but the first few. With 2 unowned
        // it holds 19 to 29, which leaves 17 and 18 to be suggested.
        game.Profile.listStyleOwned = [.. Enumerable.Range(17 + unowned, 13 - unowned)];
        UIManager.ins.OpenCanvas(CanvasID.CanvasSuggest);
        var cards = game.Showing<SuggestItem>().ToList();
        // With nothing left to suggest, the canvas must not stay open.
        Assert.Equal(unowned > 0, game.IsOpen(CanvasID.CanvasSuggest));
        Assert.Equal(places, cards.Select(card => (int)card.AnchoredPosition.X));
        Assert.Distinct(cards.Select(card => card.thisStyle));
        Assert.All(cards, card => Assert.InRange(card.thisStyle.styleId, 17, 16 + unowned));
    }

    /// <summary>
    /// The count of wins also tells whether the award was taken: 3 means due, and claiming raises
    /// it to 4, which still reads 3/3 but offers Try it.
    /// </summary>
    [Theory]
    [InlineData(0, "0/3", "Claim", false)]
    [InlineData(2, "2/3", "Claim", false)]
    [InlineData(3, "3/3", "Claim", true)]
    [InlineData(4, "3/3", "Try it", true)]
    public void An_achievement_shows_its_pack_and_hands_it_over_from_three_wins(int wins, string progress, string button, bool isWorn)
    {
        using var game = TestGame.InLobby();
        var (screen, pack) = (UIManager.ins.canvasAchievement, DataManager.ins.Styles.GetStyleData(33)!);
        if (wins > 0) game.Profile.listWinTrack.Add(new WinTrack(ThemePool.Ancient, wins));
        game.Press("Awards");
        game.Press("Ancient");
        game.Run(seconds: 1);
        Assert.True(game.Shows(progress));
        // The figure on the screen wears the pack before it is earned.
        Assert.Equal(pack.shirtType, screen.achiMo.shirtType);

        game.Press(button);
        // A press that hands over the pack also leaves the screen, which turns its camera off.
        // With too few wins nothing is worn and the camera stays on.
        Assert.Equal((isWorn, !isWorn), (game.Profile.curOutfit.styleId == pack.styleId, screen.achiCam.IsActive));
        // Only a claim is saved at once. Trying on a pack that is already owned changes the live
        // profile alone.
        Assert.Equal(isWorn && button == "Claim", game.StoredProfile().curOutfit.styleId == pack.styleId);
        // In the case of 0 wins no record was added above, yet one with a count of 0 is expected
        // here.
        Assert.Equal(isWorn ? 4 : wins, game.Profile.listWinTrack.Single(track => track.theme == ThemePool.Ancient).count);
    }

    [Fact]
    public void Trying_on_a_claimed_pack_goes_out_with_the_next_save()
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.listWinTrack.Add(new WinTrack(ThemePool.Ancient, 4)) });
        var before = game.StoredProfile().curOutfit.styleId;
        game.Press("Awards");
        game.Press("Ancient");
        game.Press("Try it");
        game.Run(seconds: 1);
        // A second has passed without a save: the live profile wears 33 and the stored one still
        // has the former style.
        Assert.Equal((33, before), (game.Profile.curOutfit.styleId, game.StoredProfile().curOutfit.styleId));
        Assert.Equal(DataManager.ins.Styles.GetStyleData(33)!.shirtType, game.Avatar.shirtType);

        DataManager.ins.SaveData();
        game.Run(seconds: 1);
        Assert.Equal(33, game.StoredProfile().curOutfit.styleId);
    }

    [Fact]
    public void The_Christmas_figures_are_dressed_even_after_a_visit_too_short_to_load_their_clothes()
    {
        using var game = TestGame.InLobby();
        // No frame runs between opening and closing, so the clothes cannot arrive during this
        // visit. The next visit has to dress the figures all the same.
        UIManager.ins.OpenCanvas(CanvasID.CanvasXMas);
        UIManager.ins.CloseCanvas(CanvasID.CanvasXMas);
        game.Press("Xmas");
        game.Run(seconds: 1);
        Assert.Equal(
            CanvasXMas.StyleIds.Select(id => DataManager.ins.Styles.GetStyleData(id)!.shirtType),
            UIManager.ins.canvasXmas.listModel.Select(model => model.shirtType));
        // Visiting alone stores a record for each of the four styles, with a count of 0.
        Assert.Equal([(38, 0), (39, 0), (40, 0), (41, 0)], game.StoredProfile().listXmasCount.Select(record => (record.id, record.count)));
    }

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(2560, 1080, 60)]
    public void The_Christmas_cloth_covers_the_window_and_a_wide_one_loses_its_foot_before_its_lights(int width, int height, float croppedTop)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = new Vector2(width, height) });
        game.Press("Xmas");
        game.Run(seconds: 1);

        var cloth = UIManager.ins.canvasXmas.Node.FindBelow<Backcloth>().Single();
        // The first child of the cloth is the painting and the others are its wings, so the order
        // of the children matters here.
        var (window, painting) = (cloth.CanvasRect, cloth.Node.Children[0].Get<Image>());
        var (shown, wings) = (painting.CanvasRect, cloth.Node.Children[1..].ToArray().Select(wing => wing.Get<Image>().CanvasRect));
        Assert.Equal(window, window.Within(shown));
        // Dividing by the scale of the painting turns the overhang into units of the picture: at
        // 2560 × 1080 the top loses 60 of them, at the other sizes nothing.
        Assert.Equal(croppedTop, (shown.Max.Y - window.Max.Y) / (shown.Size.Y / painting.Picture!.Size.Y), precision: 2);
        Assert.All(wings, wing => Assert.Equal(shown.Min.Y, wing.Min.Y, precision: 2));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_Christmas_tree_and_cottages_stand_between_the_showcases_with_their_feet_clear_above_the_cards(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = new Vector2(width, height) });
        game.Press("Xmas");
        game.Run(seconds: 1);

        var screen = UIManager.ins.canvasXmas;
        var cards = screen.listXmasItem.ConvertAll(card => card.CanvasRect);
        // A lookup and not a dictionary, because the two cottages share one name.
        var pictures = screen.Node.FindBelow<Image>().ToLookup(image => image.Node.Name, image => image.CanvasRect);
        // Pairs each picture with the cards it stands between: the cottages with 0 and 1 and with
        // 2 and 3, the tree with 1 and 2.
        var standing = pictures["Cottage"].Zip([(0, 1), (2, 3)]).Append((pictures["Tree"].Single(), (1, 2))).ToArray();
        // Zip stops at the shorter list, so without this count a missing cottage would go
        // unnoticed.
        Assert.Equal(3, standing.Length);
        foreach (var (picture, (left, right)) in standing)
        {
            Assert.Equal((cards[left].Center.X + cards[right].Center.X) / 2, picture.Center.X, tolerance: 1);
            Assert.All(cards, card => Assert.True(card.Max.Y <= picture.Min.Y, $"a card's top at {card.Max.Y} covers a foot at {picture.Min.Y}"));
        }
    }

    /// <summary>
    /// Takes only the items that are showing, so the result depends on the tab that is open.
    /// </summary>
    private static IEnumerable<int> Listed(TestGame game) => game.Showing<CustomizeItem>().Select(item => item.thisStyle.styleId);

    /// <summary>
    /// Fails unless exactly one item is ticked, so each use also checks that the former tick is
    /// gone.
    /// </summary>
    private static int Ticked(List<CustomizeItem> items) => Assert.Single(items, item => item.checkBg.Visible).thisStyle.styleId;
}
