namespace MyGame;

/// <summary>Lets a trigger or a contact ask whether it has met the ball.</summary>
public static class PlayerTag
{
    extension(Collider collider)
    {
        /// <summary>It is the ball's or, in the throw preview, its copy's.</summary>
        public bool IsPlayer => collider.SceneObject.Tag == ConstDefine.Tags.Player;
    }
}
