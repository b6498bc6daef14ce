using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>Models the right hand at the end of its arm: palm inwards, thumb forwards, fingers gently curled.</summary>
internal static class HandModel
{
    private const float ArmSpread = 35;

    /// <summary>From the little finger to the forefinger: where each leaves the palm, how long it is and how far it fans out.</summary>
    private static readonly (float Z, float Length, float Fan)[] fingers =
        [(-0.0165f, 0.039f, -0.012f), (-0.0055f, 0.049f, -0.003f), (0.0055f, 0.053f, 0.001f), (0.0165f, 0.048f, 0.007f)];

    public static void Add(MeshBuilder b, Paint skin)
    {
        using var scope = b.At(Rig.Wrist, new Vector3(0, 0, ArmSpread), 1.12f);
        if (!b.IsNear)
        {
            b.Ellipsoid(new(0, -0.04f, 0.003f), new(0.016f, 0.058f, 0.029f), skin, 12);
            return;
        }

        Ring[] palm =
        [
            new(0.008f, 0.0155f, 0.0155f), new(-0.012f, 0.015f, 0.02f), new(-0.036f, 0.012f, 0.025f), new(-0.052f, 0.008f, 0.022f),
            new(-0.057f, 0, 0),
        ];
        b.Loft(palm, skin, around: 10, along: 4);

        var digit = skin.Outlined(0.5f);
        foreach (var (z, length, fan) in fingers)
        {
            var knuckle = new Vector3(0.001f, -0.043f, z);
            Vector3[] finger =
                [knuckle, knuckle + new Vector3(0, -length * 0.6f, fan * 0.5f), knuckle + new Vector3(-0.009f, -length, fan)];
            b.Tube(finger, [0.0075f, 0.0072f, 0.0064f, 0.0034f], digit, sides: 5, along: 3);
        }

        Vector3[] thumb = [new(-0.003f, -0.012f, 0.01f), new(-0.008f, -0.032f, 0.031f), new(-0.011f, -0.053f, 0.039f)];
        b.Tube(thumb, [0.011f, 0.0088f, 0.0074f, 0.004f], digit, sides: 5, along: 3);
    }
}
