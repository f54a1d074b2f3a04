/*
 * Starts the desktop game and turns a failed start into a message and an exit code. Main calls
 * Play, which puts the font check, the icon painting and the opening of the save on background
 * tasks while the display connects, then joins them. Play builds a stage from a Host, fills it
 * with the scene and stays inside MainLoop.Run until the game ends. Its using declarations then
 * dispose in reverse order: the speaker first, the preferences last.
 */
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using Lumora.Art;
using Lumora.Game;

namespace Lumora.Desktop;

internal static class Program
{
    /// <summary>Bytes: enough to make the embedded backend and its log.</summary>
    private const int LeastRoom = 4 << 20;

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is CannotStartException or IOException or UnauthorizedAccessException)
        {
            // Console and message box show the same text, so a player who started the game without
            // a terminal sees it too. Exceptions outside the filter pass through Main.
            Console.Error.WriteLine(exception.Message);
            GameWindow.ShowMessage(exception.Message);
            return 1;
        }
    }

    private static void Play()
    {
        var folder = DataFolder();
        var fontFound = Task.Run(() => Fonts.IsAvailable);
        var art = new ArtLibrary(Assets.ReadFromDisk);
        var iconPainted = Task.Run(() => GameWindow.PaintIcon(art.FindPicture("UI/AppIcon")!));
        var saveOpened = Task.Run(() => OpenSave(folder));
        GameWindow.ConnectToDisplay();
        // GetResult rethrows the task's own exception, so a CannotStartException from RequireRoom
        // reaches the filter in Main; Result would wrap it in an AggregateException. The log and
        // the backend open only after this join, when the folder exists and the room has been
        // proved.
        using var preferences = saveOpened.GetAwaiter().GetResult();
        using var log = new LogFile(folder);
        using var backend = new BackendConnection(folder);
        using var icon = iconPainted.Result;
        using var window = new GameWindow("Lumora", icon);
        if (!fontFound.Result)
            throw new CannotStartException(Fonts.MissingMessage);
        // Null without a sound device; the stage then gets a null Mixer and the loop skips its
        // pause and resume calls.
        using var speaker = Speaker.TryOpen(art);

        var stage = new Stage(new Host
        {
            Preferences = preferences,
            Random = new Random(),
            Clock = TimeProvider.System,
            ReadText = Assets.ReadFromDisk,
            Art = art,
            Network = backend,
            BackendAddress = BackendConnection.Address,
            AppVersion = BuildSettings.GameVersion,
            DeviceId = DeviceId(),
            Log = log.Write,
            Fault = log.WriteFault,
            OpenLink = link => SDL_OpenURL(link.AbsoluteUri),
            IsOnline = () => new Uri(BackendConnection.Address).IsLoopback || NetworkInterface.GetIsNetworkAvailable(),
            DeveloperConsole = BuildSettings.DeveloperConsole,
            Mixer = speaker?.Mixer,
        });
        stage.Pictures.PaintsInBackground = true;
        GameScene.Build(stage);
        new MainLoop(stage, window, speaker).Run();
    }

    private static PreferenceStore OpenSave(string folder)
    {
        // Must come before the store opens, so that a full disk is reported in plain words.
        RequireRoom(folder);
        return new PreferenceStore(folder);
    }

    /// <summary>On a full disk the save or the backend would fail to open, in words that do not say why.</summary>
    private static void RequireRoom(string folder)
    {
        try
        {
            // DataFolder does not check that its path exists, so the folder is created here on a
            // first run.
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "room.tmp");
            // With no buffer each block goes straight to the system, so a full disk fails inside
            // this try. The file removes itself when the probe is disposed, also after a failed
            // write.
            using var probe = File.Create(path, bufferSize: 0, FileOptions.DeleteOnClose);
            var block = new byte[64 << 10];
            // Blocks of 64 KiB up to 4 MiB make 64 writes.
            while (probe.Position < LeastRoom)
                probe.Write(block);
        }
        catch (IOException exception)
        {
            throw new CannotStartException(
                $"无法写入存档，请检查磁盘空间。存档没有被改动。\nLumora cannot write beside its save. Is the disk full? {exception.Message}");
        }
    }

    /// <summary>On Linux this honours XDG_DATA_HOME.</summary>
    private static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumora");

    /// <summary>Stays the same across wipes of the save, and gives neither name away.</summary>
    private static string DeviceId() => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")))[..32];
}

/// <summary>
/// Its message is shown to the player as it stands, so it must make sense without a stack trace.
/// </summary>
internal sealed class CannotStartException(string message) : Exception(message);
