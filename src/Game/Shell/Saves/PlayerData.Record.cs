namespace MyGame;

// The members' names are the save file's keys: renaming one loses what players have saved under it.
public partial class PlayerData
{
    /// <summary>The player's record as it is saved.</summary>
    public sealed class InternalPlayerData
    {
        public long coin;
        public int characterId;
        public int trailId;
        public List<CharacterData> _ownedCharacters = [];
        public List<TrailData> _ownedTrails = [];
    }

    /// <summary>An owned ball and its upgrade level, from 0.</summary>
    public sealed class CharacterData
    {
        public int id;
        public int level;
    }

    /// <summary>An owned trail and its upgrade level, from 0.</summary>
    public sealed class TrailData
    {
        public int id;
        public int level;
    }
}
