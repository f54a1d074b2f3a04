namespace Lumora.Playtest;

/// <summary>The options after a command: "--name value" pairs and bare "--name" switches.</summary>
public sealed class Arguments(string[] words)
{
    public bool Has(string name) => words.Contains(name);

    public string? Text(string name) => words.SkipWhile(word => word != name).ElementAtOrDefault(1);

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;
}
