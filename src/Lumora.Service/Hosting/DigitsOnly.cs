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

    public override int GetChars(byte[] bytes, int byteIndex, int byteCount, char[] chars, int charIndex)
    {
        for (var i = 0; i < byteCount; i++)
            chars[charIndex + i] = bytes[byteIndex + i] is var b && char.IsAsciiDigit((char)b) ? (char)b : NoDigit;
        return byteCount;
    }

    public override int GetByteCount(char[] chars, int index, int count) => count;

    public override int GetBytes(char[] chars, int charIndex, int charCount, byte[] bytes, int byteIndex) =>
        Latin1.GetBytes(chars, charIndex, charCount, bytes, byteIndex);

    public override int GetMaxByteCount(int charCount) => charCount;

    public override int GetMaxCharCount(int byteCount) => byteCount;
}
