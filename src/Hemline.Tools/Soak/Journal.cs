namespace Hemline.Tools.Soak;

/// <summary>What the player did: the last actions in full, and how often she did each kind.</summary>
internal sealed class Journal
{
    private const int Kept = 40;

    private readonly Queue<string> last = new();
    private double seconds;

    public SortedDictionary<string, int> Counts { get; } = [];

    /// <summary>The time that she has sat at the game.</summary>
    public string Now => $"{(int)seconds / 60:00}:{seconds % 60:00.00}";

    public void Advance(float elapsed) => seconds += elapsed;

    public void Note(string action, object? detail = null)
    {
        Counts[action] = Counts.GetValueOrDefault(action) + 1;
        last.Enqueue($"  {Now} {action} {detail}");
        if (last.Count > Kept) last.Dequeue();
    }

    public override string ToString() => string.Join('\n', last);
}
