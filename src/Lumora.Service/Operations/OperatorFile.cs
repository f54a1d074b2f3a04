/*
 * Turns the operator's JSON file into typed settings. Load parses the file and passes each
 * top-level member to Apply, which picks the property by exact name and sends gift codes on to
 * AddGiftCode. A setting that the file leaves out keeps its default: zero, false or empty. One bad
 * member fails the whole load, so no half-read settings are returned.
 */
using System.Text.Json;

namespace Lumora.Service;

/// <summary>operator.json: what the operator decides. Read once, at start.</summary>
internal sealed class OperatorFile
{
    public string Notice { get; private set; } = "";
    public int RequiredVersion { get; private set; }
    public int AdvisedVersion { get; private set; }
    public bool HideGiftCodeBox { get; private set; }
    public bool CoverLadderBoard { get; private set; }
    public bool ActivityOpen { get; private set; }
    public string ChatGroupLink { get; private set; } = "";

    /// <summary>Code to reward kind.</summary>
    public Dictionary<string, string> GiftCodes { get; } = [];

    public static OperatorFile Load(string path)
    {
        var file = new OperatorFile();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var setting in document.RootElement.EnumerateObject())
                file.Apply(setting.Name, setting.Value);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            // The JSON getters throw InvalidOperationException for a value of the wrong kind, and
            // GetInt32 throws FormatException for 1.5. A missing file is not caught here and
            // surfaces as its own I/O exception.
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
        return file;
    }

    private void Apply(string name, JsonElement value)
    {
        switch (name)
        {
            case "notice":
                // The text is an array of lines: ["a", "b"] becomes two lines, and a plain string
                // fails the load.
                Notice = string.Join('\n', value.EnumerateArray().Select(line => line.GetString()));
                break;
            case "requiredVersion":
                RequiredVersion = value.GetInt32();
                break;
            case "advisedVersion":
                AdvisedVersion = value.GetInt32();
                break;
            case "hideGiftCodeBox":
                HideGiftCodeBox = value.GetBoolean();
                break;
            case "coverLadderBoard":
                CoverLadderBoard = value.GetBoolean();
                break;
            case "activityOpen":
                ActivityOpen = value.GetBoolean();
                break;
            case "chatGroupLink":
                ChatGroupLink = value.GetString() ?? "";
                break;
            case "giftCodes":
                foreach (var code in value.EnumerateObject())
                    AddGiftCode(code.Name, code.Value.GetString());
                break;
            default:
                // A misspelt name stops the load instead of leaving its setting silently at the
                // default.
                throw new FormatException($"There is no setting named {name}.");
        }
    }

    private void AddGiftCode(string code, string? reward)
    {
        if (code.Length == 0 || !code.All(char.IsAsciiLetterOrDigit) || string.IsNullOrEmpty(reward))
            throw new FormatException($"Gift code number {GiftCodes.Count + 1} must be letters and digits and name a reward.");
        // The indexer lets a repeated code replace the earlier reward, where Add would throw.
        GiftCodes[code] = reward;
    }
}
