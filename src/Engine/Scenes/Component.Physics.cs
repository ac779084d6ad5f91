namespace Tumblecat.Engine.Scenes;

// These hooks are called after a world's step, on the components of a collider's object and of its body's object.
public abstract partial class Component
{
    /// <summary>The world that the component's scene belongs to.</summary>
    protected PhysicsWorld Physics => SceneObject.Scene?.Physics ?? PhysicsWorld.Main;

    /// <summary>A solid collider of a body has entered a trigger. Both sides are told, each of the other.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>In every later step that the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>
    /// Also at once when either collider is switched off or destroyed, and also for a component that is not running.
    /// </summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>In every later step that the two touch, awake or asleep.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <inheritdoc cref="OnTriggerEnd"/>
    protected virtual void OnContactEnd(Contact contact) { }

    internal void Hear(PairPhase phase, bool isOverlap, in Contact contact)
    {
        if (phase == PairPhase.End ? !isCreated || isBeingDestroyed : !IsRunning)
            return;
        try
        {
            switch (phase)
            {
                case PairPhase.Begin when isOverlap: OnTriggerBegin(contact.Other); break;
                case PairPhase.Stay when isOverlap: OnTriggerStay(contact.Other); break;
                case PairPhase.End when isOverlap: OnTriggerEnd(contact.Other); break;
                case PairPhase.Begin: OnContactBegin(contact); break;
                case PairPhase.Stay: OnContactStay(contact); break;
                case PairPhase.End: OnContactEnd(contact); break;
            }
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, this);
        }
    }
}
