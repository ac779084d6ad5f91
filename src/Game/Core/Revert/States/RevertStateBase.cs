namespace MyGame;

/// <summary>What a level element was like before it changed. The element says what each field holds.</summary>
public abstract class RevertStateBase;
