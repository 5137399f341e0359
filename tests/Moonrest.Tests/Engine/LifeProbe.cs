/*
 * Lets a test see the order of hooks across several nodes, which share one log list. Each hook
 * goes through Note, which compares its name with the one stored by When.
 */
namespace Moonrest.Tests;

/// <summary>Logs its hooks as "name.hook", and acts in the one named by <see cref="When"/>.</summary>
sealed class LifeProbe(string name, List<string> log) : Node, IUpdatable
{
    (string Hook, Action<LifeProbe> Act)? reaction;

    /// <summary>
    /// Returns the probe for chaining. A second call replaces the first reaction.
    /// </summary>
    public LifeProbe When(string hook, Action<LifeProbe> act)
    {
        reaction = (hook, act);
        return this;
    }

    public void Update(float deltaTime) => Note("update");

    protected override void OnCreate() => Note("create");

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void OnHide() => Note("hide");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook)
    {
        // Logged before acting, so that whatever the reaction causes, such as "p.hide" after a
        // Destroy, stands after its cause.
        log.Add($"{name}.{hook}");
        if (reaction?.Hook == hook)
            reaction.Value.Act(this);
    }
}
