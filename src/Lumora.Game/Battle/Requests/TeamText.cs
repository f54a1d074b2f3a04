using System.Diagnostics.CodeAnalysis;

namespace Lumora.Game;

/// <summary>
/// A team as the backend stores it. Another player's text is outside input, and this is the one way to read it: a team
/// that comes out of here can index every table and fill the battle's slots without further checks.
/// </summary>
public static class TeamText
{
    public const string Empty = "[]";

    private const int MostMembers = 5;
    private const int MostArtefactsOfAKind = 3;
    private const int MostTalents = 6;
    private const int LongestName = 32;

    public static string Write(List<Battle.BattleGroup> team) => GameJson.Write(team);

    /// <summary>False when the text does not parse, fields nobody, or holds a value that the game cannot produce.</summary>
    public static bool TryRead(string? text, [NotNullWhen(true)] out List<Battle.BattleGroup>? team)
    {
        if (GameJson.TryRead(text, out team) && team.Count is > 0 and <= MostMembers && team.TrueForAll(IsSound))
            return true;
        team = null;
        return false;
    }

    private static bool IsSound(Battle.BattleGroup member) => IsSound(member.group_role) && IsSound(member.battleAt);

    private static bool IsSound(Database.GameRole role) =>
        role is { Race: >= Race.Companion and <= Race.Puppet, Talent_Star: >= 0 and <= MostTalents }
        && role.Name is null or { Length: <= LongestName }
        && Indexes(role.Star, Database.starName)
        && Indexes(role.Level, Database.levelName)
        && Indexes(role.Quality, Database.qualityName)
        && Indexes(role.Nature, Database.natureName)
        && AreSound(role.Weapon)
        && AreSound(role.Weapon1);

    private static bool AreSound(List<Database.GameItem> artefacts) =>
        artefacts.Count <= MostArtefactsOfAKind && artefacts.TrueForAll(IsSound);

    private static bool IsSound(Database.GameItem artefact) =>
        artefact is { CD: >= 0, Multiply: >= 0 }
        && Indexes(artefact.Quality, Database.weaponQualityName)
        && Indexes(artefact.Quality2, Database.weaponQuality2Name)
        && artefact.Property.TrueForAll(property => property.Property_id is not null);

    private static bool IsSound(Battle.BattleAt at) =>
        at is { Name.Length: <= LongestName, HP: > 0, DEF: >= 0, ES_HP: >= 0, ES_DEF: >= 0, ATK: >= 0 }
        && at is { PF: >= 0, SB: >= 0, MZ: >= 0, BJ: >= 0, KB: >= 0 }
        && at.Nature_ATK.Length == Database.natureName.GetLength(0)
        && at.Nature_DEF.Length == Database.natureName.GetLength(0);

    private static bool Indexes(int index, Array table) => index >= 0 && index < table.GetLength(0);
}
