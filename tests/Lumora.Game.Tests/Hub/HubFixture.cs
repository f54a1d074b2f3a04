using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>A new player on the hub, in a world where every layer gives exactly 10 a step and costs 1001.</summary>
public abstract class HubFixture : IDisposable
{
    protected const int Cost = 1001, Cap = 3003;

    protected HubFixture()
    {
        foreach (var realm in TrainData)
        {
            realm.Speed_Min = realm.Speed_Max = EveryLayer(10);
            (realm.Uplevel, realm.Fail_Time) = (EveryLayer(Cost), 2);
        }
    }

    protected HeadlessGame Game { get; } = HeadlessGame.NewPlayer();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string EveryLayer(int value) => string.Join('|', Enumerable.Repeat(value, LayersPerRealm));

    protected GameRole Recruit(string name, int race = Race.Companion, int quality = 0)
    {
        RoleChange("add", RoleData.First(row => row.Race == race && row.ID != RoleIds.Protagonist).ID, quality, 0);
        gameRole[^1].Name = name;
        Game.Settle();
        return gameRole[^1];
    }

    /// <summary>Stops the gain, so that a story can count experience while time passes.</summary>
    protected static void StopTraining() => TrainData.ForEach(realm => realm.Speed_Min = realm.Speed_Max = EveryLayer(0));
}
