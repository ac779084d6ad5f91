namespace MyGame;

/// <summary>A trigger volume whose gravity replaces that of the sources for the bodies inside it.</summary>
public abstract class GravityArea : GravityField;
