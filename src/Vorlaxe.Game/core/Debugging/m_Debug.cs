using System.Globalization;

namespace Vorlaxe.Game;

/// <summary>Tries out a model's animation: the keys A, B and C make it attack, walk and run.</summary>
public sealed class m_Debug : Component
{
    const float Fade = 0.1f;
    const float EventTime = 0.2f;
    const float TestDamage = 10000;

    static readonly (char Key, AnimatorType Role)[] Bindings =
        [('A', AnimatorType.Attack), ('B', AnimatorType.Walk_1), ('C', AnimatorType.Run_1)];

    public StateAnimator? animator;

    /// <summary>Has every first attack of a clip player report a blow.</summary>
    public void DebuDe(ClipPlayer animation)
    {
        foreach (var state in animation.States.Where(state => state.Name.Contains("Attack1", StringComparison.Ordinal)))
            NewMethod(state);
    }

    public void m_DebuDe(float damge) => Log.Info(damge.ToString(CultureInfo.InvariantCulture));

    protected override void OnStart() => Log.Info((animator is null).ToString());

    protected override void OnFrame()
    {
        foreach (var (key, role) in Bindings)
        {
            if (RawInput.Current.WentDown(key))
                animator?.BlendTo(role.ToString(), Fade);
        }
    }

    void NewMethod(ClipState state)
    {
        if (!state.HasEvent(nameof(m_DebuDe)))
            state.AddEvent(new ClipEvent(EventTime, _ => m_DebuDe(TestDamage), nameof(m_DebuDe)));
    }
}
