/*
 * Changes which sect the player belongs to, inside the saved sect record. SectJoin, SectQuit and
 * SectMake all go through MoveTo, which sets the id and drops the running task, and all end in
 * SectSet, which saves. SectMake also resets the state of a sect of one's own and equips a first
 * formation before that save.
 */
namespace Lumora.Game;

public partial class Database
{
    public partial class GameSect
    {
        /// <summary>The two values of <see cref="Sect_ID"/> that name no sect of the table's cities.</summary>
        public const int NoSect = 0, OwnSect = 1;

        public const int TopMemberJob = 4, FounderJob = 5;

        private const int FoundingShield = 2000;
        private const int FoundingFriendship = 50;

        public bool IsOwn => Sect_ID == OwnSect;

        /// <summary>The job and the contribution are the player's own, and follow from sect to sect.</summary>
        public void SectJoin(int id)
        {
            MoveTo(id);
            SectSet();
        }

        public void SectQuit() => SectJoin(NoSect);

        /// <summary>
        /// Overwrites name, job, people, stocks of material, enemies, shield and map in place, so
        /// nothing of an earlier own sect survives in them. The caller checks the name and the
        /// player's right to found a sect.
        /// </summary>
        public void SectMake(string name)
        {
            MoveTo(OwnSect);
            Sect_Name = name;
            Sect_Job = FounderJob;
            Array.Clear(Sect_People);
            Array.Clear(Sect_hurt_People);
            Array.Clear(Sect_Material);
            Array.Fill(Sect_Enemy_Friendship, FoundingFriendship);
            Array.Fill(Sect_Enemy_ES, FullPercent);
            Sect_ES = FoundingShield;
            Array.Clear(Sect_Map);
            HoldHome();
            DeployFirstFormation();
            SectSet();
        }

        /// <summary>Adds to a stock by its index in <see cref="sectResName"/>. The caller saves.</summary>
        public void SectResIndexAdd(int index, int num)
        {
            // An index outside 0 to 4 changes nothing, and no cap is applied here.
            switch (index)
            {
                case 0: Sect_Gold += num; break;
                case 1: Sect_Wood += num; break;
                case 2: Sect_Iron += num; break;
                case 3: Sect_Train += num; break;
                case 4: Sect_Cure += num; break;
            }
        }

        private void MoveTo(int id)
        {
            Sect_ID = id;
            Sect_Task = Sect_Task_Time = Sect_LG_Time = 0;
        }

        private void DeployFirstFormation()
        {
            Main.StorageAddWeapon(ItemIds.FirstFormation, 0, Main.MakeSectGear);
            // The formation must be in storage before it can be found. If it is not there, the
            // slot stays as it was and founding goes on.
            if (gameItem.Find(entry => entry.ID == ItemIds.FirstFormation) is not { } formation)
                return;
            Sect_Weapon[0, 0] = formation.ID;
            Sect_Weapon[0, 1] = formation.Number;
            formation.Equip = 1;
            ItemSet();
        }
    }
}
