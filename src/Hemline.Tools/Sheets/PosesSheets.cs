using Hemline.Art.Figure;
using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Frames of every animation, from the front and the side, in outfits that put the cloth to the test.</summary>
internal sealed class PosesSheets : ISheetScript
{
    private const int Frames = 8;

    private static readonly string[] bottoms = ["Skirt1", "Skirt11", "Trouser37", "Skirt4", "Skirt6", "Trouser7", "Skirt14"];

    public void Run(Album album)
    {
        (string State, float Pace)[] rows =
            [(FigureMotions.Move, 1.5f), (FigureMotions.Move, 4), .. FigureMotions.Body.States.Skip(1).Select(state => (state.Name, 0f))];
        var sheet = new ContactSheet(2 * Frames);
        foreach (var (row, (state, pace)) in rows.Index())
        {
            var doll = Model(row);
            var length = pace > 0 ? FigureMotions.Body.StrideLength(pace) / pace : FigureMotions.Body[state].Length;

            // A seated figure has her feet well ahead of her origin and may lean back behind it, so centre her between the two.
            doll.Hold(state, 0, pace);
            var (back, front) = (MathF.Min(0, doll.Hat.Position.Z * 1.6f), MathF.Max(0, doll.LeftFoot.Position.Z));
            doll.Root.LocalPosition = -Vector3.UnitZ * (back + front) / 2;
            foreach (var yaw in (float[])[0, 80])
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    var time = length * frame / Frames;
                    var picture = album.Studio.Render(doll.Hold(state, time, pace), Models.FullLength(yaw), 150, 260);
                    sheet.Add(pace > 0 ? $"{state} at {pace}" : $"{state} {time:0.0} s", picture);
                }
            }
        }

        album.Add(sheet, "poses");
    }

    private static Doll Model(int row) => Models.Number(row)
        .Wearing(Slot.Hair, "Hair25").Wearing(Slot.Shoe, "Shoe1").Wearing(Slot.Shirt, "Shirt33")
        .Wearing(Slot.Skirt, bottoms[row % bottoms.Length]);
}
