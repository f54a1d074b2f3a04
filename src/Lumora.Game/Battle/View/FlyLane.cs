namespace Lumora.Game;

/// <summary>
/// The air in which one fighter's floating texts rise: clear of every plate and of the neighbours' lanes. The texts keep a
/// line each, the newest lowest, and the oldest gives way when the lane is full.
/// </summary>
public sealed class FlyLane
{
    private const float Widest = 380, Tallest = 230, Clearance = 4;

    /// <summary>The lower edge of the timer and the speed button.</summary>
    private const float TopBarBottom = 536;

    private readonly float floor, ceiling;

    /// <summary>The oldest first.</summary>
    private readonly List<FlyBlood> texts = [];

    /// <param name="place">The centre of the fighter's slot on the page.</param>
    /// <param name="everyPlace">The same for all the fighters of the battle.</param>
    public FlyLane(Vector2 place, IEnumerable<Vector2> everyPlace)
    {
        const float PlateWidth = FighterView.PlateWidth, PlateBottom = FighterView.Feet - FighterView.PlateHeight;
        var others = everyPlace.Select(other => new Vector2(Math.Abs(other.X - place.X), other.Y - place.Y)).ToList();

        Start = place;
        Width = others.Where(other => other.X >= PlateWidth && Math.Abs(other.Y) < Tallest - PlateBottom).Select(other => other.X)
            .Append(Widest).Append(Stage.Width - 2 * Math.Abs(place.X)).Min() - Clearance;
        float headroom = others.Where(other => other.Y + PlateBottom > 0 && other.X < (Width + PlateWidth) / 2)
            .Select(other => other.Y + PlateBottom).Append(Tallest).Append(TopBarBottom - place.Y).Min();
        (floor, ceiling) = (place.Y + FighterView.Feet, place.Y + headroom - Clearance);
    }

    public Vector2 Start { get; }
    public float Width { get; }

    public void Enter(FlyBlood text)
    {
        texts.Add(text);
        while (texts.Sum(line => line.Height) > ceiling - floor)
            texts[0].Vanish();
        Arrange();
    }

    public void Leave(FlyBlood text) => texts.Remove(text);

    /// <summary>Newer texts push older ones up, and the ceiling pushes them all back down.</summary>
    public void Arrange()
    {
        float edge = floor;
        for (int i = texts.Count - 1; i >= 0; i--)
        {
            texts[i].Y = Math.Max(texts[i].Y, edge + texts[i].Height / 2);
            edge = texts[i].Y + texts[i].Height / 2;
        }
        edge = ceiling;
        foreach (var text in texts)
        {
            text.Y = Math.Min(text.Y, edge - text.Height / 2);
            edge = text.Y - text.Height / 2;
        }
    }
}
