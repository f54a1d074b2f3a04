namespace Lumora.Game;

// The order of the fields is the order of the stored JSON text: do not change it.
public partial class Database
{
    /// <summary>A storehouse entry, identified by its ID and Number.</summary>
    public class GameItem
    {
        /// <summary>A row of ItemData, or of WeaponData for artefacts and sect gear.</summary>
        public int ID;
        public int Type;
        public int Quality;
        public int Amount = 1;
        /// <summary>0 for a stack; a serial within the ID for artefacts and aged herbs.</summary>
        public int Number;
        public int Year;
        public int Lock;
        /// <summary>0 until the player has opened the entry.</summary>
        public int Show;
        public int Equip;
        /// <summary>The strengthening level, 0 to 10.</summary>
        public int Level;
        public int Value;
        /// <summary>The grade of an artefact, 0 to 2.</summary>
        public int Quality2;
        /// <summary>The skill's multiplier in percent.</summary>
        public int Multiply;
        /// <summary>The skill's cooldown in hundredths of a second.</summary>
        public int CD;
        /// <summary>The skill of an attack artefact, 0 for other gear. Goods keep the initial value.</summary>
        public int Skill = 10033;
        public List<GameItemProperty> Property = [];
    }

    /// <summary>A property of an artefact or of sect gear.</summary>
    public class GameItemProperty
    {
        /// <summary>A <see cref="PropertyKind"/>.</summary>
        public int Type;
        public string Property_id = null!;
        public int Value;
    }
}
