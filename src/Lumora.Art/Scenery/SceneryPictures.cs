namespace Lumora.Art;

/// <summary>Every painted place, by resource path.</summary>
internal static class SceneryPictures
{
    private static readonly SKSize Page = new(720, 1280);

    public static IReadOnlyDictionary<string, Painting> All { get; } = Catalogue();

    private static Dictionary<string, Painting> Catalogue()
    {
        var all = new Dictionary<string, Painting>();
        void Cutout(string path, SKSize size, Mood mood, Action<Landscape> compose) =>
            all.Add(path, Landscape.Picture(size, mood, path.Aggregate(0, (seed, letter) => seed * 31 + letter), compose));
        void Scene(string path, SKSize size, Mood mood, Action<Landscape> compose) =>
            Cutout(path, size, mood, compose + (land => land.Dry()));

        Scene("Backdrop/Start", Page, Mood.Jade, HomeScenes.Start);
        Scene("Backdrop/Hub", Page, Mood.Jade, HomeScenes.Hub);
        Scene("Backdrop/Paper", Page, Mood.Faint, HomeScenes.Paper);
        Scene("Backdrop/Cave", Page, Mood.Jade, HomeScenes.Cave);
        Scene("Backdrop/Garden", Page, Mood.Spring, HomeScenes.Garden);
        Scene("Backdrop/Sect", Page, Mood.Jade, HomeScenes.Sect);
        return all;
    }
}
