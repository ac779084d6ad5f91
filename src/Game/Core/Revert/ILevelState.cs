namespace MyGame;

/// <summary>Marks what an <see cref="ILevelStateItem"/> records of itself.</summary>
public interface ILevelState;
