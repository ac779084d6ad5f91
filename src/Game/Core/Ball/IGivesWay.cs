namespace MyGame;

/// <summary>Marks a body on which no throw ends: it will be gone, and a rollback would put the ball back in thin air.</summary>
public interface IGivesWay;
