namespace Hemline.Game.Runway;

public sealed partial class FeelingManager
{
    private readonly Dice scatter = new(World.Platform.Seed);

    public required Pool gold { get; init; }
    public required Pool star { get; init; }
    public required Pool emo { get; init; }

    /// <summary>The layer over all the screens where an effect flies that no screen of its own holds. Positions are in
    /// canvas units.</summary>
    public required Node efxHolder { get; init; }

    public required Picture fun1 { get; init; }
    public required Picture fun2 { get; init; }
    public required Picture fun3 { get; init; }
    public required Picture sad1 { get; init; }
    public required Picture sad2 { get; init; }
    public required Picture sad3 { get; init; }

    /// <summary>A burst of 15 to 24 coins that scatter, and then fly to a place.</summary>
    /// <param name="layer">The screen's own layer of effects, under whatever opens over that screen; by default the one
    /// over all screens.</param>
    public void GetGoldFx(Vector3 start, Vector3 end, Node? layer = null)
    {
        var count = 0;
        do Fly(gold, start, end, longestScatter: 0.8f, arrivalSound: null, layer ?? efxHolder);
        while (++count < scatter.Between(15, 24));
    }

    /// <param name="layer">As for the coins.</param>
    public void GetStarFx(Vector3 start, Vector3 end, int startCount, Node? layer = null)
    {
        for (var i = 0; i < startCount; i++) Fly(star, start, end, longestScatter: 0.7f, addGoldSound, layer ?? efxHolder);
    }

    /// <summary>How wide an emoji is, the height in its layer that it rises to, and how far to either side of its start at
    /// most, in canvas units.</summary>
    public const float EmojiSize = 120, EmojiTop = 300, EmojiSpread = 300;

    /// <summary>Ten emojis that rise one after another and fade, each from up to <see cref="EmojiSpread"/> canvas units to
    /// either side of the start.</summary>
    /// <param name="spread">Less than that, where a screen has no more room for them.</param>
    /// <param name="layer">As for the coins.</param>
    public void ShowEmotionFx(Vector3 start, bool isFun, float spread = EmojiSpread, Node? layer = null) =>
        StartTask(RiseEmojis(start, spread, isFun ? [fun1, fun2, fun3] : [sad1, sad2, sad3], layer ?? efxHolder));

    private void Fly(Pool pool, Vector3 start, Vector3 end, float longestScatter, SoundInfor? arrivalSound, Node layer)
    {
        var offset = new Vector3(scatter.Range(-125, 125), scatter.Range(-50, 50), 0);
        var (scatterTime, flightTime) = (scatter.Range(0.3f, longestScatter), scatter.Range(0.8f, 1.2f));
        var flyer = pool.Spawn(layer);
        (flyer.Position, flyer.LocalScale) = (start, new Vector3(0.65f));
        flyer.TweenPosition((start + offset) with { Z = 0 }, scatterTime).Eased(Ease.InQuad).Then(
            () => flyer.TweenPosition(end with { Z = 0 }, flightTime).Eased(Ease.InQuad).Then(Arrive));

        void Arrive()
        {
            if (arrivalSound is not null) PlaySoundOneShot(arrivalSound);
            pool.Despawn(flyer);
        }
    }

    private Routine RiseEmojis(Vector3 start, float spread, Picture[] pictures, Node layer)
    {
        for (var i = 0; i < 10; i++)
        {
            yield return Wait.Seconds(0.2f);
            var emoji = emo.Spawn(layer).Get<Image>();
            (emoji.Alpha, emoji.Picture) = (1, pictures[scatter.Value() switch { < 0.33f => 0, < 0.66f => 1, _ => 2 }]);
            emoji.Node.Position = start + new Vector3(scatter.Range(-spread, spread), 0, 0);
            emoji.Node.TweenLocalPosition(Axis.Y, EmojiTop, 2).Eased(Ease.Linear).Then(() => emo.Despawn(emoji.Node));
            emoji.TweenAlpha(0, 1.9f).Eased(Ease.InQuint);
        }
    }
}
