/*
 * Takes pictures of the offers in one game, first from the lobby and then inside a level.
 * TakeAutoOffer asks for an automatic offer that fits a condition, and TakeAndClose lets a screen
 * settle, takes it and shuts it, so the next can open.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The automatic offer with each kind of reward, the gold offer and the offer-item screen.</summary>
internal sealed class OfferShots : IShotScript
{
    public void Run(Album album)
    {
        // Ten coins are too few for the shelf chosen below, which costs more than 10; walking to
        // it brings up the gold offer.
        using var game = TestGame.InLobby(album.Setup with { Profile = profile => profile.coin = 10 });
        game.WaitUntilAdsAreLoaded();
        TakeAutoOffer("outfit", offer => offer.styleData?.type == StyleType.OutfitPack);
        TakeAutoOffer("effect", offer => offer.styleData?.type == StyleType.Effect);

        game.StartLevel();
        game.WalkTo(game.ShelfCosting(moreThan: 10));
        game.WaitUntilOpen(CanvasID.CanvasOfferGold);
        TakeAndClose("offer-gold");
        TakeAutoOffer("item", offer => offer.offeredItem is not null);
        TakeAutoOffer("coins", offer => offer.offeredItem is null);

        UIManager.ins.OpenCanvas(CanvasID.CanvasOfferItem);
        // The free item is paid for with an ad, which must be finished before the screen can be
        // taken.
        game.PressWhenShown("Free");
        game.FinishAd();
        TakeAndClose("offer-item");

        void TakeAutoOffer(string reward, Func<CanvasAutoOffer, bool> fits)
        {
            game.OpenAutoOffer(fits);
            TakeAndClose($"offer-auto-{reward}");
        }

        void TakeAndClose(string name)
        {
            game.Run(seconds: 1.2f);
            album.Take(game, name);
            game.Press("Close");
        }
    }
}
