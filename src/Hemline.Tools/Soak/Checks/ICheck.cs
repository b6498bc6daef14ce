namespace Hemline.Tools.Soak.Checks;

/// <summary>Something that must hold however the game is played.</summary>
internal interface ICheck
{
    /// <summary>Called after every frame: what is wrong, if anything is.</summary>
    string? FindFault();
}
