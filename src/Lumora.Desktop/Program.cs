using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using Lumora.Art;
using Lumora.Game;

namespace Lumora.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is CannotStartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            GameWindow.ShowMessage(exception.Message);
            return 1;
        }
    }

    private static void Play()
    {
        var folder = DataFolder();
        var fontFound = Task.Run(() => Fonts.IsAvailable);
        using var preferences = new PreferenceStore(folder);
        using var log = new LogFile(folder);
        using var backend = new BackendConnection(folder);
        var art = new ArtLibrary(Assets.ReadFromDisk);
        using var window = new GameWindow("Lumora", art.FindPicture("UI/AppIcon"));
        if (!fontFound.Result)
            throw new CannotStartException(Fonts.MissingMessage);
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

    /// <summary>On Linux this honours XDG_DATA_HOME.</summary>
    private static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumora");

    /// <summary>Stays the same across wipes of the save, and gives neither name away.</summary>
    private static string DeviceId() => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")))[..32];
}

internal sealed class CannotStartException(string message) : Exception(message);
