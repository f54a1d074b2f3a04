using System.Globalization;
using System.Text;

namespace Lumora.Game;

// A glance at the conversions that the save and the link rely on, written to the log when the console comes up.
public partial class Test
{
    private const string SampleRow = "灵石|null|玄铁";
    private const string SampleText = "天道酬勤 Lumora";
    private const float SampleFraction = -2.75f;

    protected override void Start() => SelfTest();

    /// <summary>Reads and writes numbers, rows and bytes in the ways of the save. Nothing is kept.</summary>
    private static void SelfTest()
    {
        var invariant = CultureInfo.InvariantCulture;
        var number = int.MinValue.ToString(invariant);
        var fraction = SampleFraction.ToString(invariant);
        var truncated = (int)SampleFraction;
        var numbersHold = int.Parse(number, invariant) == int.MinValue
            && float.Parse(fraction, invariant) == SampleFraction && truncated == -2;
        Log.Info($"自检 数字：{number} {fraction} 取整{truncated} {Verdict(numbersHold)}");

        var fields = SampleRow.Split('|');
        Log.Info($"自检 文字：{SampleRow} 分为{fields.Length}段 {Verdict(fields.Length == 3 && string.Join('|', fields) == SampleRow)}");

        var bytes = Encoding.UTF8.GetBytes(SampleText);
        var base64 = Convert.ToBase64String(bytes);
        var encodingHolds = Encoding.UTF8.GetString(Convert.FromBase64String(base64)) == SampleText;
        Log.Info($"自检 编码：{Convert.ToHexString(bytes)} {base64} md5 {TestVrix1.Md5Sum(SampleText)} {Verdict(encodingHolds)}");
    }

    private static string Verdict(bool holds) => holds ? "正常" : "异常";
}
