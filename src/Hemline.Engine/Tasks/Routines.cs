namespace Hemline.Engine.Tasks;

/// <summary>Lets one task run another as a part of itself: <c>foreach (var wait in Other()) yield return wait;</c></summary>
public static class Routines
{
    public static Routine GetEnumerator(this Routine routine) => routine;
}
