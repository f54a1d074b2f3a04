/*
 * Carries out a script on a headless game, one line after another, and stops at the first that
 * fails. Run trims and numbers the lines and splits each into a step's name and the rest; Step
 * matches these words and calls the game, with Duration reading the times. Errors in the script
 * and failures of the game both come out as a PlaytestException that names the line.
 */
namespace Lumora.Playtest;

/// <summary>Plays a game from lines of text.</summary>
public sealed class ScriptRunner(HeadlessGame game, TextWriter output)
{
    public const string Help = """
        enter [NAME]             tap through the notice, the start page and the name page
        tap TARGET [near TEXT]   press a control by its text or the end of its node path
        type TEXT                type into the page's input field
        drag X1 Y1 X2 Y2         drag on the canvas: origin in the centre, y upwards
        wait 5s                  play on for a time, in s, m, h or d
        away 8h                  go to the background for a time, and return
        relaunch [1d]            close the game, and launch it again
        texts                    print the texts of the front page, and the latest toasts
        expect TEXT              fail unless the page or a toast shows this
        shot FILE.png            save a picture of the screen
        """;

    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                // Blank lines and comments are skipped but still counted, so the reported number
                // is that of the line in the script. The split keeps spaces in the rest: "tap OK
                // near Shop" gives "tap" and "OK near Shop".
                if (line != "" && !line.StartsWith('#'))
                    Step(line.Split(' ', 2, StringSplitOptions.TrimEntries));
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException)
            {
                throw new PlaytestException($"Line {index + 1}, '{line}': {exception.Message}", exception);
            }
        }
    }

    private void Step(string[] words)
    {
        switch (words)
        {
            case ["enter", ..]:
                game.Enter(words.ElementAtOrDefault(1) ?? HeadlessGame.PlayerName);
                break;
            case ["tap", var target]:
                var parts = target.Split(" near ", 2);
                game.Tap(parts[0], parts.ElementAtOrDefault(1));
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            // A word that is no number makes Parse throw its own FormatException, whereas a wrong
            // count of numbers fails the guard and falls to the default case.
            case ["drag", var numbers] when numbers.Split(' ').Select(float.Parse).ToArray() is [var x1, var y1, var x2, var y2]:
                game.Drag(new Vector2(x1, y1), new Vector2(x2, y2));
                break;
            case ["wait", var time]:
                game.Wait(Duration(time).TotalSeconds);
                break;
            case ["away", var time]:
                game.Away(Duration(time));
                break;
            case ["relaunch", ..]:
                game.Relaunch(Duration(words.ElementAtOrDefault(1) ?? "0s"));
                break;
            case ["texts"]:
                output.WriteLine(string.Join(" | ", game.Texts().Concat(game.Toasts.Select(toast => "toast: " + toast))));
                break;
            case ["expect", var text]:
                game.Expect(text);
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            default:
                throw new FormatException("No such step. The steps are:\n" + Help);
        }
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, so "1.5h" is 1.5 times one hour, or 90
    /// minutes. A bare "s" leaves nothing to parse and throws a FormatException, which Run reports
    /// with its line.
    /// </summary>
    private static TimeSpan Duration(string text) => double.Parse(text[..^1]) * text[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new FormatException("A time ends in s, m, h or d."),
    };
}
