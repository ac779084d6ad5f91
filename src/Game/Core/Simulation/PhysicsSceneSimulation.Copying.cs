/*
 * Builds and drops the copies that a throw preview runs on: the level, the ball and the objects
 * that register themselves. InstantiateSimulationGameObject makes them: it copies a filtered tree,
 * pairs originals with copies through Introduce and puts the result into _parallelScene, which
 * OnCreate must have made first. Introduce also fills the lists of mirrors and stepped components
 * that a run resets and steps.
 */
namespace MyGame;

public sealed partial class PhysicsSceneSimulation
{
    /// <summary>Copies the level and its ball, in place of any earlier copies.</summary>
    public void SetupSimulationScene()
    {
        // The old copies must be destroyed before DropWhatIsGone looks, since it takes out only
        // mirrors and stepped components that are already gone. Copies of registered objects stay
        // while they and their originals live.
        _simulationSceneGo?.DestroyNow();
        _simulationBall?.SceneObject.DestroyNow();
        DropWhatIsGone();

        _simulationSceneGo = simulateSceneGo is null ? null : InstantiateSimulationGameObject(simulateSceneGo);
        _simulationBall = LevelStateManager.Ball is { } ball
            ? InstantiateSimulationGameObject(ball.SceneObject).Get<PlayerBall>()
            : null;
        _simulationBall?.SceneObject.SetActive(true);

        // Otherwise the first aim would have to wait for every collider of the copy to be made.
        _parallelScene.Physics.CatchUp();
    }

    public void RegisterSimulationGameObject(SimulationGameObject obj) =>
        _simulationGameObjects.Add(InstantiateSimulationGameObject(obj.SceneObject).Get<SimulationGameObject>());

    public void UnregisterSimulationGameObject(SimulationGameObject obj)
    {
        if (_simulationGameObjects.FindIndex(copy => copy.original == obj) is var index and >= 0)
            DropSimulationGameObject(index);
    }

    /// <summary>
    /// These branches get copies by calls of their own; kept in the level's copy too, they would be
    /// in the preview twice.
    /// </summary>
    static bool IsCopiedApart(SceneObject branch) =>
        branch.Find<SimulationGameObject>() is not null || branch.Find<PlayerBall>() is not null;

    static bool IsTheBallsModel(SceneObject branch) =>
        branch.Name == PlayerBall.ModelName && branch.Transform.Parent?.SceneObject.Find<PlayerBall>() is not null;

    static bool IsOnlyForShow(Component component) =>
        component is INonPhysicsSceneComponent or Renderer or Light or Camera or EventSound or SoundListener;

    /// <summary>The copy meets its original while it still sleeps, so no part of it wakes as if it were real.</summary>
    SceneObject InstantiateSimulationGameObject(SceneObject original)
    {
        var unwanted = original.Find<SimulationGameObject>()?.DummyDestroyComponents ?? [];
        var copier = new TreeCopier(
            keepObject: branch => !IsCopiedApart(branch) && !IsTheBallsModel(branch) && branch.Find<Canvas>() is null,
            keepComponent: part => !IsOnlyForShow(part) && part is not GravitySource && !unwanted.Contains(part))
        {
            CutsWiresThatLeave = true,
        };
        // The parents are not copied along, so the copy takes the overall scale as its local one:
        // 2 under a parent of 3 becomes 6.
        var copy = copier.Copy(original);
        (copy.Transform.Pose, copy.Transform.LocalScale) = (original.Transform.Pose, original.Transform.Scale);

        foreach (var part in original.FindAllBelow<Component>(includeInactive: true))
        {
            // A gravity source is refused by keepComponent, so it has no twin and falls to the
            // second branch, where a GravityStandIn on the copied object refers to the real
            // source.
            if (copier.Map(part) is Component twin)
                Introduce(part, twin);
            else if (part is GravitySource source && copier.Map(source.SceneObject) is SceneObject ground)
                ground.Add(new GravityStandIn { referenceGravitySources = [source] });
        }
        return _parallelScene.Add(copy);
    }

    void Introduce(Component original, Component copy)
    {
        (copy as DynamicObject)?.SetDummy((DynamicObject)original);
        (copy as ISimulatable)?.SetDummy();
        (copy as SimulationGameObject)?.original = (SimulationGameObject)original;
        (copy as ReferenceGravitySource)?.referenceGravitySources = ((ReferenceGravitySource)original).referenceGravitySources;

        if (original is IGravityReferenceComponent { referenceGravitySource: { } source })
            ((IGravityReferenceComponent)copy).ApplyReferenceGravitySource(source);
        if ((original, copy) is (ISimulateComponent origin, ISimulateComponent dummy))
        {
            origin.SetDummy(dummy);
            dummy.SetOrigin(origin);
        }
        if (copy is PhysicsSceneSyncObject mirror)
        {
            mirror.originalObject = (PhysicsSceneSyncObject)original;
            _physicsSceneSyncObjects.Add(mirror);
        }
        // In PhysicsSyncKinoBehaviour this call also marks the copy as a dummy, which keeps its
        // own OnPhysicsStep from stepping it; SimulateOneStep does that through the list.
        if (copy is IPhysicsSyncComponent stepped)
        {
            ((IPhysicsSyncComponent)original).SetDummyComponent(stepped);
            _physicsSyncComponents.Add(stepped);
        }
    }

    void DropSimulationGameObject(int index)
    {
        // The list closes up behind the removed entry, so a caller that walks it has to go from
        // the end, as DropWhatIsGone does.
        var copy = _simulationGameObjects[index];
        _simulationGameObjects.RemoveAt(index);
        copy.SceneObject.DestroyNow();
    }
}
