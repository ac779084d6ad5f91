namespace MyGame;

/// <summary>Something solid that the ball does not survive touching.</summary>
public sealed class EnemyCollision : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.IsPlayer && !this.IsPreviewCopy)
            LevelManager.Instance.playerBall.TriggerEnemy(contact.Points[0].Position);
    }
}
