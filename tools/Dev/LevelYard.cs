using Tumblecat.Content.Kit;
using Tumblecat.Content.Levels;
using Tumblecat.Content.Models;
using Tumblecat.Content.Scenes;

namespace Tumblecat.Dev;

/// <summary>A small level for developers, played in the real game: opening it boots the game and goes straight in.</summary>
public abstract class LevelYard : DevScene
{
    /// <summary>The level whose place a makeshift one takes.</summary>
    public const ELevel Slot = ELevel.Level_24;

    protected virtual Theme Theme => Theme.Meadow;

    public static void FillSlot(Theme theme, Action<LevelBuilder> describe) =>
        Stage.Register(LevelTable.PathOf(Slot), scene => LevelBuilder.Build(scene, theme, describe));

    public sealed override void Build(Scene scene)
    {
        FillSlot(Theme, Describe);
        BootInto(Slot, scene);
    }

    /// <summary>Makes a scene start the game and go straight into a level, which cannot run without it.</summary>
    public static void BootInto(ELevel level, Scene scene)
    {
        BootScene.Build(scene);
        scene.Roots[0].Add(new Usher { Level = level });
    }

    public abstract void Describe(LevelBuilder level);

    sealed class Usher : Component
    {
        public ELevel Level { get; init; }

        protected override void OnFrame()
        {
            if (!Driver.IsInLobby)
                return;
            Driver.Levels.StartLevel(Level);
            Enabled = false;
        }
    }
}
