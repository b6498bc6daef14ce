using System.Diagnostics.CodeAnalysis;

namespace Hemline.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>The one test for a usable reference: a destroyed object counts as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
