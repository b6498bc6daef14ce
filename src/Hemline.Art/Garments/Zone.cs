namespace Hemline.Art.Garments;

/// <summary>The places where two items would meet. One item takes a zone, and the other is remodelled to keep out of it.</summary>
[Flags]
public enum Zone
{
    None = 0,

    /// <summary>The ears and the front of the crown, which a band, headphones or a hat's flaps take from the hair.</summary>
    Ears = 1 << 0,

    /// <summary>All above the hat line, which a hat takes from the hair and the glasses.</summary>
    Crown = 1 << 1,

    /// <summary>The hat line alone, which a wreath or a visor takes. Only a bun on top can stay above it.</summary>
    Brow = 1 << 2,

    /// <summary>The top of the chest, which any neckwear takes from a top's bow or tie.</summary>
    Throat = 1 << 3,

    /// <summary>All round the neck, which a scarf takes from a bulky collar.</summary>
    Collar = 1 << 4,

    /// <summary>The air just behind her back, which loose hair or a full skirt takes from wings.</summary>
    Back = 1 << 5,

    /// <summary>The air further back, which wings take from a ponytail.</summary>
    BehindBack = 1 << 6,

    /// <summary>The hips, which the tails of a top take from a skirt.</summary>
    Hips = 1 << 7,

    /// <summary>The top of the calves, which cropped trousers take from tall boots.</summary>
    Calves = 1 << 8,

    /// <summary>The ankles, which long trousers take from any boots.</summary>
    Ankles = 1 << 9,
}
