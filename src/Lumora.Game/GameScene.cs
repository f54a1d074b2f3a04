namespace Lumora.Game;

/// <summary>The one scene that holds every screen.</summary>
public static class GameScene
{
    /// <summary>Attaches the long-lived components, which build their pages. They run in this order.</summary>
    public static void Build(Stage stage)
    {
        var root = stage.Root;
        Layers.Create(root);
        root.Attach(new SaveWatch());
        root.Attach(new Database());
        root.Attach(new TimeController());
        root.Attach(new Main());
        root.Attach(new Battle());
        root.Attach(new StorageInformationShow());
        root.Attach(new RoleInformationShow());
        root.Attach(new GameSet());
        root.Attach(new ActivityPage());
        root.Attach(new Sect());
        root.Attach(new TestVrix1());
        root.Attach(new World());
        root.Attach(new UnderGame());
        root.Attach(new CollectGame());
        root.Attach(new AuctionGame());
        if (Device.HasDeveloperConsole)
            root.Attach(new Test());
    }
}
