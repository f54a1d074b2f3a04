/*
 * Handles the choice of a soul and its forging into the chosen artefact. Opening the tab clears
 * earlier choices; a press on the forge button passes SpiritRefusal, starts the wait and schedules
 * LQSoulMakeResult. That method takes the spirit stones and souls, lets RollSpirit change the
 * artefact's properties, saves, and sets smithy_strong_update so that LQInit redraws the tabs. The
 * chosen artefact and soul are static state, read again when the result runs.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Giving the chosen artefact a spirit, or redrawing the one it has. The press only tests; the result pays.
public partial class Main
{
    private const int ArtefactSpiritRealm = 13;
    /// <summary>
    /// Lies outside the valid indexes of roleSoulID, so it must be ruled out before ChosenSoul is
    /// read.
    /// </summary>
    private const int NoSoul = -1;
    private const int PropertiesPerSpirit = 2;
    private const float SpiritForgingSeconds = 5;

    /// <summary>The soul to be spent, as an index of Database.roleSoulID.</summary>
    public static int LQ_soul_material_choose = NoSoul;

    private static int ChosenSoul => roleSoulID[LQ_soul_material_choose];

    private static bool MayWorkSpirits()
    {
        if (Protagonist.Star >= ArtefactSpiritRealm)
            return true;
        TipTextShow("[炼虚期]开启");
        return false;
    }

    /// <summary>
    /// Below the required realm the current tab stays open and the choices are left untouched.
    /// </summary>
    private void LQSoulPageOpen()
    {
        if (!MayWorkSpirits())
            return;
        (smithy_strong_weapon_id, LQ_soul_material_choose, smithy_strong_update) = (NoArtefact, NoSoul, true);
        ShowForgeTab(LQ_soul_page);
    }

    private void LQSoulChooseButton()
    {
        // The button's index is its slot, which is also the soul's index in roleSoulID.
        LQ_soul_material_choose = Pressed.Index;
        DrawSoulChoice();
    }

    private void LQSoulMakeButton()
    {
        if (IsAnvilBusy)
            return;
        if (SpiritRefusal() is { } refusal)
        {
            TipTextShow(refusal);
            return;
        }
        TimeController.TimeWaitSlider(SpiritForgingSeconds, "炼化器灵中");
        // The same constant feeds the progress bar and the delay, so the result arrives as the
        // bar's time ends.
        After(SpiritForgingSeconds, LQSoulMakeResult);
    }

    /// <summary>
    /// Returns the first reason to refuse, or null. The choice of soul is tested before the amount
    /// held, because that last test reads ChosenSoul.
    /// </summary>
    private static string? SpiritRefusal()
    {
        if (!IsArtefactChosen)
            return "请先选择法器";
        if (LQ_soul_material_choose == NoSoul)
            return "请先选择魂灵";
        if (gameRes.Diamond < weaponSoulDiamond)
            return "极品灵石不足";
        return AmountHeld(ChosenSoul) < weaponSoulCost ? "魂灵不足" : null;
    }

    private static void LQSoulMakeResult()
    {
        gameRes.DiamondChange(-weaponSoulDiamond);
        StorageDec(ChosenSoul, weaponSoulCost);
        if (FindWeapon(smithy_strong_weapon_id) is not { } model)
            TipTextShow("法器bug,请联系作者");
        else if (ChosenArtefact is { } artefact)
            RollSpirit(artefact, model.Type);
        // Saves after both the payment and the new properties, so the two are written together.
        ItemSet();
        smithy_strong_update = true;
    }

    /// <summary>A spirit that is already there keeps its values and changes only what they raise.</summary>
    private static void RollSpirit(GameItem artefact, int weaponType)
    {
        // A talent fits when its Type2 equals the weapon's type. With no fitting talent the
        // artefact keeps its properties as they are.
        var talents = TalentData.FindAll(talent => talent.Type2 == weaponType);
        if (talents.Count == 0)
            return;
        // A first spirit gets two properties of fixed value here, still without a Property_id. The
        // loop below fills that in, so it has to follow.
        if (!artefact.Property.Exists(IsSpirit))
        {
            for (var i = 0; i < PropertiesPerSpirit; i++)
                artefact.Property.Add(new GameItemProperty { Type = PropertyKind.Spirit, Value = weaponSoulStrong });
        }
        // Each property gets its own draw from the same list. Properties of other kinds are passed
        // over.
        foreach (var property in artefact.Property.Where(IsSpirit).Take(PropertiesPerSpirit))
            property.Property_id = Dice.Pick(talents).Proprety;
    }

    private static bool IsSpirit(GameItemProperty property) => property.Type == PropertyKind.Spirit;
}
