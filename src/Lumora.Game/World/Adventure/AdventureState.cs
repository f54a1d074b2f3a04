/*
 * Starting moves Idle to Running, and payment returns Finished to Idle.
 */
namespace Lumora.Game;

/// <summary>The values of GameLevel.Game_Adventure.</summary>
public static class AdventureState
{
    public const int Idle = 0;
    public const int Running = 1;
    public const int Finished = 2;
}
