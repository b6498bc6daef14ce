using Hemline.Art.Props.House;

namespace Hemline.Tests.Scenarios;

/// <summary>The house's tutorial, unlocks and saves, across visits.</summary>
public sealed class HomeProgressScenarios
{
    private static readonly string FirstGroup = HousePlan.Shipped.FirstOffers[0];

    [Theory]
    [InlineData("8", "Tap to open Character")]
    [InlineData("8,9", null)]
    [InlineData("8,9,10", "Tap to On Building")]
    [InlineData("8,9,10,11,12", null)]
    public void AVisitResumesAtTheFirstHintNotYetSeen(string seen, string? hint)
    {
        using var game = Visiting($$"""{"tutorialSteps":[{{seen}}]}""");
        Assert.Equal(hint, game.Showing<TutorialStep>().SingleOrDefault()?.Caption().Text);
    }

    [Fact]
    public void LaterPressesDoNotCompleteTheCharacterHintAgain()
    {
        using var game = Visiting("""{"tutorialSteps":[8,9,10]}""");
        game.Click(game.World.ScreenSize / 2);
        Assert.True(game.Shows("Tap to On Building"));
    }

    [Fact]
    public void TheViewDoesNotSlideBeforeTheLineUpWasSeen()
    {
        using var game = TestGame.InHouse();
        var opening = Camera.Main!.Node.Position;
        game.SlideViewTo(opening.X + 30);
        Assert.Equal(opening, Camera.Main.Node.Position);
    }

    [Fact]
    public void AGroupWithTwoIconsIsUnlockedAndCountedOnce()
    {
        using var game = TestGame.InHouse();
        var locked = ListItemAdsManager.groupItemdLocked;
        game.OpenLineUp();
        game.Press("Build");
        game.Press(FirstGroup);
        game.Step();

        Assert.False(game.CanPress(FirstGroup));
        Assert.Equal(locked - 1, ListItemAdsManager.groupItemdLocked);
        Assert.Equal([FirstGroup], game.Home.userData.codeNames);
    }

    [Fact]
    public void BuildModeComesBackWithItsOffersAndAnAdClosedEarlyUnlocksNothing()
    {
        using var game = Visiting($$"""{"isCompleteTutorial":true,"tutorialSteps":[8,9,10,11,12],"codeNames":["{{FirstGroup}}"]}""");
        game.Press("Build");
        game.LeaveHouse();
        game.EnterHouse();
        var offers = HousePlan.Shipped.FirstOffers[1..].Concat(HousePlan.Shipped.Groups.First(group => group.Code == FirstGroup).Next);
        Assert.Equal(offers.Order(), game.InScene<CanvasGroupItem>().Select(icon => icon.codeName.ToString()).Order());

        var icon = game.InScene<CanvasGroupItem>().First(icon => icon.imageAds.Visible);
        game.SlideViewTo(icon.Node.Position.X);
        game.WaitUntilAdsAreLoaded();
        game.Press(icon.buttonUnlock);
        game.CloseAdEarly();
        Assert.True(icon.IsActive);
        Assert.Single(game.Home.userData.codeNames);
    }

    [Fact]
    public void AnAdOpensAFigureForGood()
    {
        using var game = TestGame.InFurnishedHouse();
        game.OpenLineUp();
        var figure = game.LineUp.characterGroups.First(figure => figure is { IsLocked: true, isCharacterStyle: false });
        game.Click(game.PixelInLineUp(figure));
        Assert.Contains(figure, game.LineUp.characterGroups);

        game.WaitUntilAdsAreLoaded();
        game.Press(figure.BtnUnlockAds);
        game.FinishAd();
        Assert.False(figure.IsLocked);
        Assert.Contains(figure.characterKey, game.StoredProfile().listStyleOwned);
    }

    [Fact]
    public void PlayTimeIsCountedInStepsOfThreeSeconds()
    {
        using var game = TestGame.InHouse();
        game.Run(seconds: 9);
        Assert.Contains("\"timePlayHomeDecor\":9,", game.Folder.Read(GamePlayData.FileName));
        Assert.Equal("9", game.Events("user_property")[^1]["play_time_home_decor"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"UserDataKey":{"codeNames":["Liv""")]
    [InlineData("""{"UserDataKey":{"tutorialSteps":"many"}}""")]
    public void ADamagedSaveIsSetAsideAndItsBackupIsRead(string damaged)
    {
        using var game = TestGame.InHouse(new GameSetup
        {
            Files = folder =>
            {
                folder.Write("homedecor.data", damaged);
                folder.Write("homedecor.data.bak", $$"""{"UserDataKey":{"isCompleteTutorial":true,"codeNames":["{{FirstGroup}}"]} }""");
                folder.Write("gameplay.data", """{"GamePlayDataKey":{"isUnlockAllItem":true}}""");
            },
        });

        Assert.Equal(damaged, game.Folder.Read("homedecor.data.damaged-1"));
        Assert.Equal([FirstGroup], game.Home.userData.codeNames);
        Assert.True(game.CanPress("Build"), "The backup has groups left to unlock, whatever the other save says.");
    }

    [Fact]
    public void SavesThatHoldNothingSoundMeanAFirstVisit()
    {
        using var game = Visiting("""{"tutorialSteps":null,"codeNames":null,"checkPoinEvents":null}""", gameplay: "[1, 2");
        Assert.True(game.Shows("Tap To Unlock Item"));
        Assert.Equal("[1, 2", game.Folder.Read("gameplay.data.damaged-1"));
    }

    private static TestGame Visiting(string record, string gameplay = "{}") => TestGame.InHouse(new GameSetup
    {
        Files = folder =>
        {
            folder.Write("homedecor.data", $$"""{"UserDataKey":{{record}}}""");
            folder.Write("gameplay.data", gameplay);
        },
    });
}
