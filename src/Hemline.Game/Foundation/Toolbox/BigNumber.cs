/*
 * Does arithmetic on a double mantissa paired with a power of 1000. Sums, differences, quotients
 * and comparisons first bring both mantissas to the larger exponent through AlignedWith. The four
 * basic operations then pass their result through Normal, which lowers the exponent of small
 * mantissas and leaves large ones to Carried. Constructors, multiplyWithFloat, multiplyInt, sqrt
 * and RoundToInt skip that step, so their results may stay unnormalized until Normalize is called.
 */
namespace Hemline.Game.Foundation.Toolbox;

/// <summary>A quantity far beyond 64 bits: <see cref="v"/> times 1000 to the power <see cref="m"/>.</summary>
/// <remarks>Equality is by field, so (1000, 0) is not (1, 1). The "Permanent" forms also store their result.</remarks>
public partial struct BigNumber(double v, int m) : IEquatable<BigNumber>
{
    /// <summary>
    /// Left unassigned, it is the struct's default, with v and m both 0.
    /// </summary>
    public static readonly BigNumber ZERO;

    public double v = v;
    public int m = m;

    public BigNumber(double value) : this(value, 0) { }
    public BigNumber(long value) : this(value, 0) { }
    public BigNumber(ulong value) : this(value, 0) { }
    public BigNumber(BigNumber other) : this(other.v, other.m) { }

    /// <param name="radix">Not used.</param>
    public BigNumber(string text, int radix = 10) : this(ParseFromCharacterFormat(text)) { }

    /// <summary>
    /// Conversions keep the exponent at 0: 5000 becomes (5000, 0), not (5, 1). Integers beyond 2^53
    /// are rounded to a nearby double.
    /// </summary>
    public static implicit operator BigNumber(int value) => new(value);
    public static implicit operator BigNumber(uint value) => new(value);
    public static implicit operator BigNumber(long value) => new(value);
    public static implicit operator BigNumber(ulong value) => new(value);
    public static implicit operator BigNumber(float value) => new(value);
    public static implicit operator BigNumber(double value) => new(value);

    public static BigNumber operator +(BigNumber a, BigNumber b) => a.add(b);
    public static BigNumber operator -(BigNumber a, BigNumber b) => a.subtract(b);
    public static BigNumber operator *(BigNumber a, BigNumber b) => a.multiply(b);
    public static BigNumber operator /(BigNumber a, BigNumber b) => a.divide(b);
    public static bool operator ==(BigNumber a, BigNumber b) => a.m == b.m && a.v == b.v;
    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);
    public static bool operator >(BigNumber a, BigNumber b) => a.AlignedWith(b) > b.AlignedWith(a);
    public static bool operator <(BigNumber a, BigNumber b) => b > a;
    public static bool operator >=(BigNumber a, BigNumber b) => a == b || a > b;
    public static bool operator <=(BigNumber a, BigNumber b) => a == b || a < b;

    public static BigNumber ParseFromDouble(double value) => new(value);

    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max) => value > max ? max : value < min ? min : value;

    public void Init(ulong value) => this = value;

    public BigNumber CopyData(BigNumber val) => this = val;

    public readonly double ToDouble()
    {
        var value = v;
        // Stopping at zero or a non-finite value keeps a huge exponent from spinning through
        // useless steps.
        for (var i = 0; i < m && double.IsFinite(value) && value != 0; i++) value *= 1000;
        return value;
    }

    public readonly float ToFloat() => (float)ToDouble();
    /// <summary>
    /// Drops the fraction and stops at the type's limits: (3, 3) is three billion and gives
    /// int.MaxValue. NaN gives 0.
    /// </summary>
    public readonly int ToInt() => int.CreateSaturating(ToDouble());
    public readonly long ToLong() => long.CreateSaturating(ToDouble());

    public readonly BigNumber add(BigNumber other) => Normal(AlignedWith(other) + other.AlignedWith(this), Math.Max(m, other.m));
    public readonly BigNumber subtract(BigNumber other) => Normal(AlignedWith(other) - other.AlignedWith(this), Math.Max(m, other.m));
    public readonly BigNumber multiply(BigNumber other) => Normal(v * other.v, m + other.m);
    /// <summary>
    /// At a shared exponent the powers cancel, so the quotient starts at 0: (500, 1) / (2, 2) is
    /// 0.5 / 2 = 0.25. A zero divisor gives infinity or NaN, with no exception.
    /// </summary>
    public readonly BigNumber divide(BigNumber other) => Normal(AlignedWith(other) / other.AlignedWith(this), 0);
    public readonly BigNumber multiplyWithFloat(float f) => new(v * f, m);
    public readonly BigNumber multiplyInt(int i) => new(v * i, m);
    /// <summary>
    /// An odd exponent cannot be halved, so one factor of 1000 moves into the mantissa: (40, 1)
    /// becomes the root of 40000, which is (200, 0).
    /// </summary>
    public readonly BigNumber sqrt() => m % 2 == 0 ? new(Math.Sqrt(v), m / 2) : new(Math.Sqrt(v * 1000), (m - 1) / 2);

    public readonly BigNumber pow(int exp)
    {
        if (exp < 0) throw new ArithmeticException("Negative exponent");
        if (exp == 0) return 1;

        var power = this;
        // Carrying after each product keeps a growing mantissa from overflowing: (20, 0) cubed
        // goes through 400 to 8000, stored as (8, 1).
        for (var i = 1; i < exp && this != ZERO && double.IsFinite(power.v); i++) power = Carried(power.v * v, power.m + m);
        return power.Normalize();
    }

    /// <summary>
    /// These change the instance they are called on, so on a readonly field or a property's result
    /// only a temporary copy changes.
    /// </summary>
    public BigNumber addPermanent(BigNumber other) => this = add(other);
    public BigNumber subtractPermanent(BigNumber other) => this = subtract(other);
    public BigNumber multiplyPermanent(BigNumber other) => this = multiply(other);
    public BigNumber dividePermanent(BigNumber other) => this = divide(other);
    public BigNumber multiplyWithFloatPernament(float f) => this = multiplyWithFloat(f);
    public BigNumber multiplyIntPernament(int i) => this = multiplyInt(i);
    public BigNumber powPernament(int exp) => this = pow(exp);
    public BigNumber sqrtPermanent() => this = sqrt();

    /// <summary>
    /// Each exponent step makes three more decimals whole units: (1.2346, 1) rounds to (1.235, 1),
    /// or 1235. Math.Round accepts at most 15 places, hence the cap of 5.
    /// </summary>
    public readonly BigNumber RoundToInt() => new(Math.Round(v, Math.Clamp(m, 0, 5) * 3, MidpointRounding.ToEven), m);

    /// <summary>The same value with a mantissa below 1000, and of at least 1 unless the exponent is 0.</summary>
    public readonly BigNumber Normalize() => Normal(v, m);

    public readonly BigNumber max(BigNumber bi) => this > bi ? this : bi;
    public readonly BigNumber min(BigNumber bi) => this < bi ? this : bi;

    public readonly bool Equals(BigNumber other) => this == other;
    public override readonly bool Equals(object? obj) => obj is BigNumber other && this == other;
    /// <summary>
    /// Hashes the rounded text, so different values can collide: 12.1 and 12.2 both read "12".
    /// </summary>
    public override readonly int GetHashCode() => ToString().GetHashCode();

    private static BigNumber Normal(double mantissa, int exponent)
    {
        // Scaling cannot change these mantissas, so a positive exponent is simply dropped: (0, 5)
        // becomes (0, 0), which equals ZERO.
        if (mantissa == 0 || !double.IsFinite(mantissa)) return new BigNumber(mantissa, Math.Min(exponent, 0));

        // Turns (0.005, 2) into (5, 1). A negative mantissa is below 1 as well, so it is written
        // out down to exponent 0: (-5, 2) becomes (-5000000, 0).
        for (; exponent > 0 && mantissa < 1; exponent--) mantissa *= 1000;
        return Carried(mantissa, exponent);
    }

    private static BigNumber Carried(double mantissa, int exponent)
    {
        // Turns (2500, 0) into (2.5, 1). Infinity divided by 1000 stays infinity, so without the
        // finite test the loop would not end.
        for (; mantissa >= 1000 && double.IsFinite(mantissa); exponent++) mantissa /= 1000;
        return new BigNumber(mantissa, exponent);
    }

    /// <summary>The mantissa at the larger of the two exponents.</summary>
    private readonly double AlignedWith(BigNumber other)
    {
        var mantissa = v;
        // Only the operand with the smaller exponent is scaled: (500, 1) beside exponent 2 gives
        // 0.5. A wide gap shrinks it to zero, which ends the loop early.
        for (var exponent = m; exponent < other.m && mantissa != 0 && double.IsFinite(mantissa); exponent++) mantissa /= 1000;
        return mantissa;
    }
}
