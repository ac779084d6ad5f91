namespace MyGame;

/// <summary>Marks a component that is left out of the throw preview's copy of the level.</summary>
public interface INonPhysicsSceneComponent;
