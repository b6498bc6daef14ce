namespace Hemline.Tools.Soak;

/// <summary>Actions to draw from, each as likely as its weight.</summary>
internal sealed class Odds(params (int Weight, Action Action)[] choices)
{
    private readonly Action[] lots = [.. choices.SelectMany(choice => Enumerable.Repeat(choice.Action, choice.Weight))];

    public void Draw(Dice dice) => dice.Pick(lots)();
}
