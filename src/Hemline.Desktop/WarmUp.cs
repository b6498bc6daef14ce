using System.Reflection;
using System.Runtime.CompilerServices;
using Hemline.Art.Sound;
using Hemline.Game.Screens.Kit;
using Hemline.LocalServices;

namespace Hemline.Desktop;

/// <summary>Does ahead of time, beside the loading bar, what would otherwise hold up the frame that first needs it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts the work, which is done when the task is.</summary>
    public static Task Start() => Task.WhenAll(
        Task.Run(KitDrawings.Prepare),
        Task.Run(() => SoundBank.Shipped),
        Task.Run(() => Compile(typeof(World), typeof(KitDrawings), typeof(LocalProvider))));

    /// <summary>Has the runtime compile the methods in some types' assemblies, which it otherwise does at each one's first call.</summary>
    private static void Compile(params Type[] members)
    {
        var methods =
            from type in members.SelectMany(member => member.Assembly.GetTypes())
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate))
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
