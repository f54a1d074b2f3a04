/*
 * Builds the panel's text from top to bottom: the grade, one line that depends on the weapon type,
 * then the properties in three passes over the entry's list. Each pass picks its kinds and leaves
 * the rest to the others.
 */
using System.Text;
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The grade and properties of an artefact or a piece of sect gear, a line each.</summary>
public static class PropertyText
{
    public static string Describe(GameItem entry)
    {
        var text = new StringBuilder($"品质：{weaponQuality2Name[entry.Quality2]}\n");
        // An entry without a weapon row matches neither type and gets no line here.
        var model = FindWeapon(entry.ID);
        if (model?.Type == WeaponType.Defence)
            text.Append($"{natureName[model.Nature, 1]}抗性：+{model.Nature_Num}\n");
        else if (model?.Type == WeaponType.Attack)
            text.Append($"法力系数：+{entry.Multiply}%\n");

        // Written even when no property follows, which is why Header gives nothing for rolled
        // ones.
        text.Append(ColorTag.Red("主属性\n"));
        AppendLines(text, entry, PropertyKind.Rolled);
        AppendLines(text, entry, PropertyKind.Strengthened, PropertyKind.Enchanted);
        AppendLines(text, entry, PropertyKind.Spirit);
        return text.ToString();
    }

    /// <summary>The properties of these kinds in the entry's own order, each kind's header before its first line.</summary>
    private static void AppendLines(StringBuilder text, GameItem entry, params int[] kinds)
    {
        // Add is true only the first time a kind is seen, so its header is written once.
        var headed = new HashSet<int>();
        foreach (var property in entry.Property.Where(property => kinds.Contains(property.Type)))
        {
            var name = PropertyNameShow(property.Property_id).Trim();
            // Skipped before the header, so a kind whose properties are all nameless leaves no
            // bare header.
            if (name == "")
                continue;
            if (headed.Add(property.Type))
                text.Append(Header(property.Type));
            text.Append($"{name}：+{property.Value}{(property.Type == PropertyKind.Spirit ? "%" : "")}\n");
        }
    }

    private static string Header(int kind) => kind switch
    {
        PropertyKind.Strengthened => ColorTag.Red("强化附加属性\n"),
        PropertyKind.Enchanted => ColorTag.Wrap("1EFF00FF", "附魔属性\n"),
        PropertyKind.Spirit => ColorTag.Red("器灵属性\n"),
        _ => "",
    };
}
