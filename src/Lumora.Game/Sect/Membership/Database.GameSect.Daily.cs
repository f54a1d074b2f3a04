/*
 * Starts a new day for the sect: it resets the daily counters, draws the patrols' finds and
 * collects tribute and gifts from enemy sects. Finds and gifts are not paid out here but written
 * as rows of Sect_Event through SetAffair, one row per kind. SectSet is called once, after all the
 * changes.
 */
namespace Lumora.Game;

public partial class Database
{
    public partial class GameSect
    {
        private const int RecruitsPerDay = 6;
        private const int ActionPointsPerDay = 10;
        private const int GiftFriendship = 70;
        private const int GiftChancePerPoint = 3;
        private const int FullPercent = 100;
        private const int DailyShieldRecovery = 2;

        /// <summary>A new day, in a sect or not: fresh counters, the patrols' finds, and what the enemy sects send.</summary>
        public void SectDailyUpdate()
        {
            Sect_Open = Sect_Hello = Sect_Daily_Reward = Sect_Daily_LG = Sect_Daily_Event = 0;
            Sect_Daily_Energy_Add = Sect_Daily_Gift = Sect_Daily_Mine = 0;
            Sect_Daily_ZM = RecruitsPerDay;
            Sect_Daily_Energy = ActionPointsPerDay;

            // The finds scale with the hall's effect, so without a hall row none are drawn.
            if (FindSectBuilding(Sect_Building[SectBuildings.Hall]) is { } hall)
                DrawFinds(hall.DD);
            for (int enemy = 0; enemy < Sect_Enemy_ES.Length; enemy++)
            {
                CollectFrom(enemy);
                // Recovery stops at 100, so 99 becomes 100 and not 101. A shield at zero does not
                // recover, and the sect stays conquered.
                if (Sect_Enemy_ES[enemy] > 0)
                    Sect_Enemy_ES[enemy] = Math.Min(FullPercent, Sect_Enemy_ES[enemy] + DailyShieldRecovery);
            }
            SectSet();
        }

        private void DrawFinds(int hallEffect)
        {
            int resource = Dice.Range(0, sectResBase.Length);
            int usual = hallEffect * sectResBase[resource];
            // The amount varies by a fifth around the usual: an effect of 50 and a base of 20 give
            // 1000, drawn between 800 and 1200.
            SetAffair(SectAffair.Resource, resource, Dice.Range((int)(usual * 0.8f), (int)(usual * 1.2f)));

            int material = Dice.Range(0, sectMaterialName.Length);
            int amount = Dice.Range((int)(hallEffect * 0.08f), (int)(hallEffect * 0.12f));
            // At a low effect the range can yield zero, so at least one material is given.
            SetAffair(SectAffair.Material, material, Math.Max(1, amount));
        }

        /// <summary>A conquered sect pays tribute. A friendly one may send a gift, more rarely as friendship grows.</summary>
        private void CollectFrom(int enemy)
        {
            if (Sect_Enemy_ES[enemy] <= 0)
                AddGift(enemy);
            int friendship = Sect_Enemy_Friendship[enemy];
            // The limit for the roll falls by 3 per point of friendship: 90 at 70, 30 at 90 and 0
            // at 100.
            if (friendship >= GiftFriendship && Dice.Percent() <= GiftChancePerPoint * (FullPercent - friendship))
                AddGift(enemy);
        }

        private void AddGift(int enemy)
        {
            // The shield array may be longer than the enemy table, and the extra entries send
            // nothing.
            if (enemy >= SectEnemyData.Count)
                return;
            // Gifts add to what is still unclaimed, so several enemies and several days build up
            // in one row. The finds replace their rows instead.
            int unclaimed = Sect_Event[SectAffair.Row(SectAffair.Gifts), SectAffair.AmountColumn];
            SetAffair(SectAffair.Gifts, 0, unclaimed + SectEnemyData[enemy].Daily_Reward);
        }

        private void SetAffair(int kind, int index, int amount)
        {
            int row = SectAffair.Row(kind);
            Sect_Event[row, SectAffair.KindColumn] = kind;
            Sect_Event[row, SectAffair.IndexColumn] = index;
            Sect_Event[row, SectAffair.AmountColumn] = amount;
        }
    }
}
