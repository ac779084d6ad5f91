/// <summary>Shows in the log whether a rotation survives being read and written as Euler angles.</summary>
public sealed class TestLocalEulerAngle : Component
{
    public void Test()
    {
        LogAngles();
        Transform.LocalRotation = Quaternion.FromEuler(Transform.LocalEuler);
        LogAngles();
    }

    void LogAngles() => Log.Info($"{Transform.LocalEuler:0.0}");
}
