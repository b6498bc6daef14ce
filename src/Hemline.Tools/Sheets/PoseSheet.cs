/*
 * Draws one row of frames for each animation: eight from the front, then eight from yaw 80. The
 * movement state comes first, at paces 1.5 and 4, followed by the body's states after its first.
 * The caller's function dresses the figure, which is built once for a row and posed anew for each
 * frame.
 */
using Hemline.Art.Figure;
using Hemline.Art.Figure.Poses;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Frames of every animation, from the front and from the side.</summary>
public static class PoseSheet
{
    private const int Frames = 8;

    /// <param name="model">The figure for each row.</param>
    public static ContactSheet Draw(Studio studio, Func<int, Doll> model)
    {
        (string State, float Pace)[] rows =
            [(FigureMotions.Move, 1.5f), (FigureMotions.Move, 4), .. FigureMotions.Body.States.Skip(1).Select(state => (state.Name, 0f))];
        var sheet = new ContactSheet(2 * Frames);
        foreach (var (row, (state, pace)) in rows.Index())
        {
            var doll = model(row);
            // A stride's length divided by its pace gives the time it takes; states at pace 0 have
            // a length of their own.
            var length = pace > 0 ? FigureMotions.Body.StrideLength(pace) / pace : FigureMotions.Body[state].Length;
            foreach (var yaw in (float[])[0, 80])
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    // Frames stop an eighth short of the end: a length of 2 gives 0, 0.25 and so
                    // on up to 1.75.
                    var time = length * frame / Frames;
                    var picture = studio.Render(doll.Hold(state, time, pace), Models.FullLength(yaw), 150, 260);
                    sheet.Add(pace > 0 ? $"{state} at {pace}" : $"{state} {time:0.0} s", picture);
                }
            }
        }

        return sheet;
    }
}
