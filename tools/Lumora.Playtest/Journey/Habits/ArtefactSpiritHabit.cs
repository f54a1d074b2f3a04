/*
 * Looks, for each kind of artefact, for one that the protagonist wears without a spirit, and
 * endows it. Endow prefers to transfer the spirit of a spare of the same kind, and infuses souls
 * only when there is no such donor. The artefact comes off before the forge is opened and goes
 * back on afterwards. One artefact of a kind is served a call, so others wait for the next.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Gives the protagonist's artefacts spirits, and passes on those of the artefacts that were replaced.</summary>
public sealed class ArtefactSpiritHabit(Player me) : IHabit
{
    private const int OpeningRealm = 13;
    private const int SoulsPerKind = 4;

    public void Practise()
    {
        if (Protagonist.Star < OpeningRealm)
            return;
        foreach (var kind in Party.ArtefactKinds)
        {
            var bare = Party.Worn(Protagonist, kind).Find(worn => !Party.HasSpirit(worn));
            if (bare is not null && gameRes.Diamond >= weaponSoulDiamond)
                Endow(bare, kind);
        }
    }

    private void Endow(GameItem worn, int kind)
    {
        var donor = Party.SpareArtefacts.FirstOrDefault(spare => Party.HasSpirit(spare) && Party.KindOf(spare) == kind);
        // Each kind has four slots in a row in roleSoulID: 0 to 3 for WeaponType.Attack, 4 to 7
        // for the kind one above it. The soul held in the greatest number is taken.
        var soul = Enumerable.Range((kind - WeaponType.Attack) * SoulsPerKind, SoulsPerKind)
            .MaxBy(slot => AmountHeld(roleSoulID[slot]));
        // This must be settled before the artefact is taken off, or leaving here would keep its
        // slot empty.
        if (donor is null && AmountHeld(roleSoulID[soul]) < weaponSoulCost)
            return;
        // From here on the item that TakeOff returns is the one to pick and to wear again.
        var artefact = me.TakeOff(Protagonist, worn);
        me.FromHub("洞府", "炼器");
        if (donor is null)
            Infuse(artefact, soul);
        else
            Transfer(donor, artefact);
        me.Wear(Protagonist, artefact);
    }

    private void Infuse(GameItem artefact, int soul)
    {
        me.Tap("器灵", "选择法器");
        me.Pick(artefact);
        me.Tap($"soul/{soul}", "炼化器灵");
        me.Used(Feature.ArtefactSpirit);
    }

    /// <summary>
    /// The donor goes in as the source and the heir as the target; swapped, the spirit would be
    /// asked of the artefact that has none.
    /// </summary>
    private void Transfer(GameItem donor, GameItem heir)
    {
        me.Tap("继承", "source");
        me.Pick(donor);
        me.Tap("target");
        me.Pick(heir);
        me.Tap("继承器灵");
        me.Used(Feature.SpiritTransfer);
    }
}
