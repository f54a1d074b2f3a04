using System.Text;

namespace Lumora.Service;

/// <summary>
/// How the web server reads a Content-Length: as digits alone. It would take "+2" for 2, which a proxy in front may read
/// otherwise and so find a different end of the body. Read through this, any byte that is not a digit comes out as a letter,
/// and the web server refuses the request as malformed, before it reaches the service, as it refuses any length that is
/// not a number.
/// </summary>
internal sealed class DigitsOnly : Encoding
{
    public static readonly DigitsOnly Instance = new();

    private const char NoDigit = 'x';

    public static bool Reads(string header) => header.Equals("Content-Length", StringComparison.OrdinalIgnoreCase);

    public override int GetCharCount(byte[] bytes, int index, int count) => count;

    public override int GetChars(byte[] bytes, int byteIndex, int byteCount, char[] chars, int charIndex) =>
        GetChars(bytes.AsSpan(byteIndex, byteCount), chars.AsSpan(charIndex));

    /// <summary>
    /// Gives no more than there is room for. The web server reads a length into room for one digit more than the longest
    /// number, and refuses one that fills it; a longer one would otherwise end the connection with no answer.
    /// </summary>
    public override int GetChars(ReadOnlySpan<byte> bytes, Span<char> chars)
    {
        var count = Math.Min(bytes.Length, chars.Length);
        for (var i = 0; i < count; i++)
            chars[i] = char.IsAsciiDigit((char)bytes[i]) ? (char)bytes[i] : NoDigit;
        return count;
    }

    public override int GetByteCount(char[] chars, int index, int count) => count;

    public override int GetBytes(char[] chars, int charIndex, int charCount, byte[] bytes, int byteIndex) =>
        Latin1.GetBytes(chars, charIndex, charCount, bytes, byteIndex);

    public override int GetMaxByteCount(int charCount) => charCount;

    public override int GetMaxCharCount(int byteCount) => byteCount;
}
