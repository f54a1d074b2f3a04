/*
 * Turns the command line into one of the tool's checks and its result into the exit code. The
 * first argument selects the command, while the options are read from the same arguments by the
 * command itself. Checks that return nothing go through Succeed, which gives 0 unless they throw;
 * Fail prints to the error stream and gives 1.
 */
using Lumora.Playtest;

const string Usage = $"""
    ./playtest script FILE [--seed N] [--save DIR] [--console]   play the lines of FILE, or of the input for "-"
    ./playtest gallery DIR [--only NAME]                         save a picture of every page
    ./playtest monkey [--seed N] [--actions N]                   tap at random, and check that nothing breaks
    ./playtest faults [--only NAME] [--kills N]                  kill the game and the service, spoil the save, fill the disk
    ./playtest bench [--only NAME]                               measure speed and memory against their targets
    ./playtest journey [--seed N] [--days N]                     play the whole game as a regular player, and check its pace
    ./playtest window                                            click and type in the real window, under Xvfb

    The lines of a script:
    {ScriptRunner.Help}
    """;

var options = new Arguments(args);
try
{
    // A command without its required operand, such as a bare "script", matches no pattern and ends
    // in the usage text. Patterns without ".." match only when nothing follows the command.
    return args switch
    {
        ["script", var file, ..] => PlayScript(file),
        ["gallery", var folder, ..] => WriteGallery(folder),
        ["monkey", ..] => MonkeyCommand.Run(options),
        ["faults", ..] => FaultsCommand.Run(options),
        [BusyPlayer.Command, ..] => Succeed(() => BusyPlayer.Play(options)),
        [SlowLink.Command] => Succeed(() => Console.WriteLine(SlowLink.Inside())),
        ["bench", ..] => BenchCommand.Run(options),
        ["journey", ..] => JourneyCommand.Run(options),
        ["window"] => Succeed(WindowCheck.Run),
        _ => Fail(Usage),
    };
}
catch (Exception exception) when (exception is PlaytestException or IOException)
{
    return Fail(exception.Message);
}

int PlayScript(string file)
{
    // For "-" the whole input is read to its end before the first line is played.
    var lines = file == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(file);
    using var game = new HeadlessGame(new GameOptions
    {
        Seed = options.Number("--seed", 1),
        SaveFolder = options.Text("--save"),
        DeveloperConsole = options.Has("--console"),
    });
    // Run throws at the first line that fails, so 0 is returned only after the whole script has
    // played.
    new ScriptRunner(game, Console.Out).Run(lines);
    return 0;
}

int WriteGallery(string folder)
{
    var gallery = new Gallery(folder);
    gallery.Walk(options.Text("--only") ?? "");
    return gallery.Flaws.Count == 0 ? 0 : Fail(string.Join('\n', gallery.Flaws));
}

static int Succeed(Action check)
{
    check();
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
