using System.Security.Cryptography;
using System.Text;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>MD5 of the UTF-8 text as 32 lower-case hex digits, for save digests and request signatures.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
