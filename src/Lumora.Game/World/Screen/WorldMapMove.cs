namespace Lumora.Game;

/// <summary>A window onto a map larger than the screen. A drag pans the map, as far as its edges.</summary>
/// <param name="extent">The size of the whole map.</param>
/// <param name="layers">From the terrain upwards, each centred on the map.</param>
public sealed class WorldMapMove(Vector2 extent, params Node[] layers) : ScrollView(Overlay(layers).Size(extent.X, extent.Y));
