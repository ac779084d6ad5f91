namespace MyGame;

/// <summary>The names that code and authored content must agree on.</summary>
public static class ConstDefine
{
    public const string MusicPlaylist = "BGM";
    public const string ParticlePool = "Particle";

    public static class Tags
    {
        public const string Player = "Player";
        public const string Enemy = "Enemy";
        public const string Hitable = "Hitable";
        public const string NoObscure = "NoObscure";
        public const string Obscure = "Obscure";
        public const string LightBeam = "LightBeam";
    }

    public static class Layers
    {
        public static readonly Layer Ground = Layer.Named("Ground");
        public static readonly Layer Water = Layer.Named("Water");

        /// <summary>Slopes that the ball rolls on like ground, but that pull it down only half as hard.</summary>
        public static readonly Layer Ramp = Layer.Named("Ramp");

        /// <summary>The pieces of a shattered ball.</summary>
        public static readonly Layer Debris = Layer.Named("Debris");

        /// <summary>The steps of a stair that builds itself.</summary>
        public static readonly Layer Detailed = Layer.Named("Detailed");

        /// <summary>The shards of what has been broken.</summary>
        public static readonly Layer Rubble = Layer.Named("Rubble");

        /// <summary>The figures that roam the inventory.</summary>
        public static readonly Layer Agent = Layer.Named("Agent");
    }

    public static class Popups
    {
        public const string WatchAd = "WatchAd";
        public const string RevertPopup = "RevertPopup";
        public const string CommonPopup = "CommonPopup";
        public const string CoinAdPopup = "CoinAdPopup";
        public const string CoinBuyPopup = "CoinBuyPopup";
        public const string UnlockLevel = "UnlockLevel";
        public const string BuyCoin = "BuyCoin";

        /// <summary>A message, a line to go with it, and one button that closes it.</summary>
        public const string Notice = "Notice";
    }

    public static class Scenes
    {
        public const string Lobby = "Lobby";
        public const string Inventory = "Inventory";
    }
}
