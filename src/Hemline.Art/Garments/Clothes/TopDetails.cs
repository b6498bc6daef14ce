/*
 * Adds the details of a top to a bodice whose shape is already settled. Sew goes through the
 * details that fit and then adds the text; each detail either lies flat on the front through the
 * Applique, runs round the body through Girdle, or is sewn on both arms by SewOnArm. Heights are
 * absolute, and many hang from the throat or stop at the bodice's front end, so they follow the
 * neckline and length. Pieces that overlap are kept apart by their lift off the cloth, so a change
 * to one lift has to be checked against its neighbours. Small pieces are left out when the mesh is
 * coarse.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Sews the fastenings, ties, pockets and ornaments that a top's recipe lists.</summary>
internal sealed class TopDetails(Workbench bench, Bodice bodice, TopRecipe top)
{
    private readonly MeshBuilder b = bench.Plain;
    private readonly Applique front = new(bodice);

    private Paint Trim => top.Trim.Plain;
    private Paint Accent => top.Accent.Plain;
    private float Throat => bodice.NecklineAt(0);

    /// <summary>Where the front closes: at the throat, or below the lapels.</summary>
    private float Closure => top.Details.Contains(TopDetail.Lapels) ? 1.07f : Throat - 0.045f;

    public void Sew()
    {
        // Fitted leaves out ties, bows and garlands when the throat has been ceded to another
        // garment, so the recipe's own list must not be read here.
        foreach (var detail in top.Fitted) Sew(detail);
        if (top.Text is not { } text || b.IsRemote) return;

        // One or two characters, such as a number, are set larger than a longer word, which has to
        // fit across the chest.
        using (front.Pinned(b, 0, 1.115f)) b.Text(text, default, text.Length > 2 ? 0.042f : 0.075f, Accent.Outlined(0), 0.14f);
    }

    private void Sew(TopDetail detail)
    {
        switch (detail)
        {
            case TopDetail.Buttons: Buttons(0); break;
            // Mirroring one column at 0.03 gives the second at -0.03.
            case TopDetail.DoubleButtons: b.Mirror(() => Buttons(0.03f)); break;
            case TopDetail.Toggles: Toggles(); break;
            case TopDetail.Zip: front.Ribbon(b, Accent.Outlined(0), new(0, Throat), new(0, bodice.FrontEnd), 0.01f, lift: 0.005f); break;
            case TopDetail.Lacing: Lacing(); break;
            case TopDetail.Tie: Tie(); break;
            case TopDetail.Bow: front.Pin(b, Ornament.Bow, 0, Throat - 0.026f, 0.048f, Accent, lift: 0.012f); break;
            case TopDetail.Knot: front.Pin(b, Ornament.Bow, 0, 1.025f, 0.052f, Accent, lift: 0.018f); break;
            case TopDetail.Lapels: Lapels(); break;
            case TopDetail.Open: Open(); break;
            case TopDetail.Wrap: Wrap(); break;
            case TopDetail.Sash: front.Ribbon(b, Accent, new(0.066f, 1.218f), new(-0.06f, 1.01f), 0.046f, lift: 0.006f); break;
            case TopDetail.Braces: Braces(); break;
            // With no bulge Girdle ignores its lift, so the stripe lies on the cloth like a print.
            case TopDetail.Stripe: Girdle(1.085f, 1.125f, Trim.Outlined(0), bulge: 0); break;
            case TopDetail.Pouch:
                front.Strip(b, Trim, 0.005f, (1.05f, -0.036f, 0.036f), (1.01f, -0.056f, 0.056f), (0.978f, -0.06f, 0.06f));
                break;
            case TopDetail.Pockets: b.Mirror(() => front.Strip(b, Trim, 0.006f, (1.0f, 0.04f, 0.072f), (0.98f, 0.042f, 0.078f))); break;
            case TopDetail.Belt: Belt(); break;
            case TopDetail.Obi: Obi(); break;
            case TopDetail.Badge: front.Pin(b, top.Ornament, -0.062f, 1.135f, 0.019f, Accent, lift: 0.009f); break;
            // The smaller height keeps the emblem under a low neckline: a throat at 1.15 brings it
            // down to 1.105.
            case TopDetail.Emblem: front.Pin(b, top.Ornament, 0, MathF.Min(1.125f, Throat - 0.045f), 0.038f, Accent); break;
            case TopDetail.Garland: Garland(); break;
            // What is not handled above is taken to belong on the arms; a new detail without a
            // case in either switch is silently left out.
            default: bench.OnBothSides(Skinning.Arm, () => SewOnArm(detail)); break;
        }
    }

    private void SewOnArm(TopDetail detail)
    {
        var columns = BodyModel.ArmColumns(b.Density);
        switch (detail)
        {
            case TopDetail.Epaulettes:
                b.Ellipsoid(Rig.Shoulder + new Vector3(0.004f, 0.04f, 0), new(0.042f, 0.013f, 0.036f), Accent, 10);
                break;
            case TopDetail.Pauldrons:
                // The plate stands 0.022 off the arm at the shoulder and flares to 0.0345 at 0.05.
                // The band then runs from 0.056 back to 0.048, so it overlaps the plate's last
                // row.
                b.Tube(columns, [ArmShape.Top, -0.03f, -0.015f, 0.01f, 0.05f], Plate, Trim);
                new Hemming(b, (turns, along, lift) => Plate(turns, along) + Rig.ArmDirection * lift, _ => 0.056f, -1, columns)
                    .Band(0, 0.008f, Accent);
                break;
            case TopDetail.Gloves:
                // An offset of 0.004 keeps the glove beneath a sleeve, which stays at least 0.006
                // off the arm.
                b.Tube(columns, ArmShape.Rows(0.17f, ArmShape.Wrist, b.Density), (turns, along) => ArmShape.At(turns, along, 0.004f), Trim);
                break;
            case TopDetail.Armlets:
                // The band widens with the distance, to about 0.017 on the upper arm and 0.041 at
                // the wrist.
                foreach (var along in (float[])[0.15f, 0.365f])
                    new Hemming(b, ArmShape.At, _ => along, -1, columns).Band(0, along / 9, Trim, 0.004f);
                break;
        }

        static Vector3 Plate(float turns, float along) => ArmShape.At(turns, along, 0.022f + 0.25f * MathF.Max(0, along));
    }

    /// <summary>
    /// At most four heights from the closure down, less those too near the lower end. Under lapels,
    /// at a spacing of 0.048, they are 1.07, 1.022, 0.974 and 0.926; the limit is at least 0.945,
    /// so the last is dropped.
    /// </summary>
    private IEnumerable<float> Fastenings(float spacing) =>
        Enumerable.Range(0, 4).Select(row => Closure - row * spacing).Where(y => y > MathF.Max(bodice.FrontEnd, 0.93f) + 0.015f);

    private void Buttons(float x)
    {
        if (b.IsRemote) return;
        foreach (var y in Fastenings(0.048f))
            using (front.Pinned(b, x, y))
                b.Puff(Outlines.Circle(0.0085f, b.Steps(8, 4)), 0.008f, Accent.Outlined(0.4f), rings: 1);
    }

    private void Toggles()
    {
        foreach (var y in Fastenings(0.052f))
        {
            front.Strip(b, Accent.Outlined(0.3f), 0.005f, (y + 0.004f, -0.034f, 0.034f), (y - 0.004f, -0.034f, 0.034f));
            if (b.IsNear) b.Ellipsoid(bodice.Front(0, y, 0.008f), new(0.007f, 0.012f, 0.006f), Accent, 6);
        }
    }

    /// <summary>
    /// The inner cloth goes into its own fabric's mesh. Its lift of 0.0035 is below that of the
    /// laces, lapels and edges that cross it, so they cover its border.
    /// </summary>
    private void ShowInner(params (float Y, float From, float To)[] opening) =>
        front.Strip(bench[top.Inner], top.Inner.RoundBody().Outlined(0), 0.0035f, opening);

    private void Lacing()
    {
        const int Crossings = 4;
        ShowInner((Throat, -0.034f, 0.034f), (bodice.FrontEnd, -0.016f, 0.016f));
        if (!b.IsNear) return;

        // Eyelets draw closer together on the way down, from 0.03 off the middle to 0.016. The
        // cast matters: whole-number division would put all but the last at the top.
        Vector2 Eyelet(int row) => Vector2.Lerp(new(0.03f, Throat - 0.008f), new(0.016f, Drape.Waistband), (float)row / Crossings);
        // Each ribbon runs from one side to the next eyelet on the other, and its mirror image
        // completes the cross.
        for (var row = 0; row < Crossings; row++)
            b.Mirror(() => front.Ribbon(b, Accent.Outlined(0), Eyelet(row), Eyelet(row + 1) * new Vector2(-1, 1), 0.009f, lift: 0.006f));
    }

    private void Tie()
    {
        var knot = Throat - 0.012f;
        // The blade widens down to 0.105 below the knot and then closes to a point, where both its
        // edges are 0.
        front.Strip(b, Accent.Outlined(0.5f), 0.008f, (knot, -0.005f, 0.005f), (knot - 0.105f, -0.017f, 0.017f), (knot - 0.128f, 0, 0));
        b.Ellipsoid(bodice.Front(0, knot, 0.009f), new(0.012f, 0.013f, 0.007f), Accent.Darker(0.1f), 7);
    }

    private void Lapels()
    {
        // The opening narrows to nothing at 1.08, where the lapels meet and the seam below them
        // begins.
        ShowInner((Throat, -0.045f, 0.045f), (1.08f, 0, 0));
        (float, float, float)[] notched =
            [(1.236f, 0.036f, 0.058f), (1.2f, 0.032f, 0.074f), (1.19f, 0.03f, 0.058f), (1.176f, 0.026f, 0.076f), (1.08f, -0.002f, 0.006f)];
        b.Mirror(() => front.Strip(b, Trim, 0.007f, notched));
        front.Ribbon(b, Trim.Outlined(0), new(0, 1.08f), new(0, bodice.FrontEnd), 0.005f, lift: 0.003f);
    }

    private void Open()
    {
        ShowInner((Throat, -0.034f, 0.034f), (bodice.FrontEnd - 0.002f, -0.038f, 0.038f));
        b.Mirror(() => front.Ribbon(b, Trim, new(0.036f, 1.232f), new(0.042f, bodice.FrontEnd), 0.014f, lift: 0.007f));
    }

    private void Wrap()
    {
        front.Ribbon(b, Trim, new(0.042f, 1.232f), new(0, 1.15f), 0.024f, lift: 0.005f);
        // This band crosses the middle at about 1.15, just where the first one ends, and its
        // higher lift hides that end.
        front.Ribbon(b, Trim, new(-0.042f, 1.232f), new(0.062f, 1.03f), 0.026f, lift: 0.007f);
    }

    private void Braces()
    {
        bodice.SewStraps(b, Accent, lift: 0.004f);
        front.Strip(b, Accent, 0.004f, (1.142f, -0.083f, 0.083f), (1.09f, -0.07f, 0.07f), (bodice.FrontEnd, -0.075f, 0.075f));
        b.Mirror(() => front.Pin(b, Ornament.Button, 0.064f, 1.135f, 0.01f, Palette.Gold));
    }

    private void Belt()
    {
        // The second argument is the height of the upper edge, not the width of the band, which
        // comes to 0.035 here.
        Girdle(0.995f, 1.03f, Accent, bulge: 0.003f);
        using (front.Pinned(b, 0, 1.012f, lift: 0.014f)) b.Buckle(height: 0.042f, Accent);
    }

    private void Obi()
    {
        Girdle(0.995f, 1.085f, Accent, bulge: 0.004f);
        // The cord needs twice the usual lift to lie over the wide band instead of inside it.
        Girdle(1.034f, 1.046f, Trim, bulge: 0.002f, lift: 0.014f);
        // Half a turn from the front is the middle of the back, so the bow faces backwards.
        using (b.Facing(bodice.At(0.5f, 1.04f, 0.02f), -Vector3.UnitZ)) b.Ornament(Ornament.Bow, default, 0.1f, Accent);
    }

    private void Garland()
    {
        if (b.IsRemote) return;

        foreach (var turns in (float[])[-0.12f, -0.06f, 0, 0.06f, 0.12f])
        {
            // Each ornament hangs from the neckline at its own turn, so the row follows the curve
            // of any neck.
            var y = bodice.NecklineAt(turns) - 0.012f;
            using (b.Facing(bodice.At(turns, y, 0.008f), Torso.NormalAt(turns, y)))
            using (b.Detail(0.5f))
                b.Ornament(top.Ornament, default, turns == 0 ? 0.025f : 0.019f, Accent.Outlined(0.4f));
        }
    }

    // On a tucked top it has to clear the waistband that lies over the cloth.
    private void Girdle(float bottom, float height, Paint paint, float bulge, float lift = 0.007f) =>
        new Hemming(b, (turns, y, raised) => bodice.At(turns, y, raised + (bulge > 0 ? lift : 0)), _ => bottom, 1, Bodice.Columns(b))
            .Band(0, height - bottom, paint, bulge);
}
