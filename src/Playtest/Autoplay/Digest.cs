namespace Gorvax.Playtest.Autoplay;

/// <summary>A running hash that is the same in every process and on every machine.</summary>
public record struct Digest(ulong Value)
{
    private const ulong Prime = 0x100000001b3;

    public void Add(ulong number) => Value = ulong.RotateLeft((Value ^ number) * Prime, 23) + 1;

    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(string text)
    {
        foreach (var letter in text)
        {
            Add((ulong)letter);
        }
    }

    public override readonly string ToString() => $"{Value:x16}";
}
