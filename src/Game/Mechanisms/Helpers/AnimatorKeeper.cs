namespace MyGame;

/// <summary>Lets the animator on its object go on where it was after the object has been switched off and on.</summary>
public sealed class AnimatorKeeper : Component
{
    readonly Dictionary<int, AnimatorParameterValue> m_Parameters = [];
    Animator m_Animator = null!;
    AnimatorLayerState[] m_LayerStates = [];

    protected override void OnCreate()
    {
        m_Animator = Get<Animator>();
        foreach (var parameter in m_Animator.Parameters.Where(parameter => parameter.Kind != ParameterKind.Trigger))
            m_Parameters[parameter.Id] = new AnimatorParameterValue(parameter.Kind, 0);
        m_LayerStates = [.. m_Animator.Layers.Select(layer => new AnimatorLayerState(layer.State.Id, 0))];
    }

    protected override void OnEnable()
    {
        foreach (var (id, value) in m_Parameters)
            m_Animator.SetFloat(id, value.m_Float);
        for (var i = 0; i < m_LayerStates.Length; i++)
            m_Animator.Layers[i].Play(m_LayerStates[i].m_ShortNameHash, m_LayerStates[i].m_NormalizedTime);
    }

    protected override void OnDisable()
    {
        foreach (var (id, value) in m_Parameters)
            m_Parameters[id] = value with { m_Float = m_Animator.GetFloat(id) };
        m_LayerStates = [.. m_Animator.Layers.Select(layer => new AnimatorLayerState(layer.State.Id, layer.NormalizedTime))];
    }

    /// <summary>The animator holds every type of parameter as a float.</summary>
    readonly record struct AnimatorParameterValue(ParameterKind m_Type, float m_Float);

    readonly record struct AnimatorLayerState(int m_ShortNameHash, float m_NormalizedTime);
}
