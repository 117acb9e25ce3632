/*
 * Checks how the scene's container fills components: through a marked method, through a marked
 * field with an id, and through constructors of the objects it creates itself. Installer runs a
 * test's bindings as part of a scene, and Consumer asks for one dependency of each sort. Failures
 * while a scene is filled are expected as log entries on the host, whereas a duplicate binding
 * throws at the caller.
 */
using Arenix.Engine.Injection;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Injection;

public sealed class InjectionTests
{
    private interface IGreeter
    {
        string Greeting { get; }
    }

    [Fact]
    public void Components_of_the_scene_and_later_ones_get_the_same_instances_by_type_and_id()
    {
        var early = new Consumer();
        using HeadlessHost host = TestApplication.Start(scene =>
        {
            // The consumer is added ahead of the installer, so it can only be filled if injection
            // waits until the bindings have been installed.
            scene.Add("consumer").Add(early);
            // Deactivated, so that BindFromScene has to search inactive objects too.
            scene.Add("hidden").Deactivated().Add(new Landmark());
            scene.Add("installer").Add(new Installer(container =>
            {
                // The single comes first, before what its constructor needs is bound.
                container.BindSingle<Greeter>();
                container.Bind("world");
                container.Bind("field", "other");
                container.BindFromScene<Landmark>();
            }));
        });

        Consumer late = early.SceneObject.Add(new Consumer());

        Assert.Empty(host.Errors);
        // The unnamed string went to Greeter's constructor and the one with the id to the field,
        // so the id is part of the key. Greeter was bound by its class yet is found as IGreeter.
        Assert.Equal(("hello, world", "field"), (early.Greeter?.Greeting, early.Field));
        Assert.Same(early.Greeter, late.Greeter);
        Assert.Same(host.Runtime.Scenes.Find<Landmark>(includeInactive: true), late.Landmark);
    }

    [Fact]
    public void A_missing_binding_is_logged_with_who_needs_it_and_a_late_binding_serves_the_next()
    {
        using HeadlessHost host = TestApplication.Start(scene => scene.Add("consumer").Add(new Consumer()));
        Container container = host.Runtime.Scenes.Container;
        // IGreeter and Landmark are unbound as well, but a single error is logged, for the field.
        Assert.Equal("Consumer needs String \"other\", which is not bound.", Assert.Single(host.Errors).Message);

        // All three dependencies are bound now, because the next consumer needs each of them to be
        // filled without an error.
        container.Bind("late", "other");
        container.Bind<IGreeter>(new Greeter("you"));
        container.Bind(new Landmark());

        Assert.Equal("late", host.Runtime.Scenes.Spawn(new SceneObject("next")).Add(new Consumer()).Field);
        // A type and id pair can be bound once; the second attempt throws instead of replacing the
        // value.
        Assert.Throws<InjectionException>(() => container.Bind("again", "other"));
    }

    [Fact]
    public void A_single_that_needs_itself_is_an_error_and_not_a_stack_overflow()
    {
        using HeadlessHost host = TestApplication.Start(scene =>
            scene.Add("installer").Add(new Installer(container => container.BindSingle<Ouroboros>())));

        Assert.Equal("Ouroboros depends on itself.", Assert.Single(host.Errors).Message);
    }

    private sealed record Ouroboros(Ouroboros Tail, string Name);

    private sealed class Greeter(string name) : IGreeter
    {
        public string Greeting => $"hello, {name}";
    }

    private sealed class Landmark : Component;

    private sealed class Installer(Action<Container> install) : SceneInstaller
    {
        protected override void InstallBindings() => install(Container);
    }

    private abstract class ConsumerBase : Component
    {
        /// <summary>
        /// Private and declared in a base class, so reflection over Consumer alone wouldn't list
        /// it. The container has to walk up the base types to find it.
        /// </summary>
        [Inject, Id("other")] private readonly string? _field = null;

        public string? Field => _field;
    }

    private sealed class Consumer : ConsumerBase
    {
        public IGreeter? Greeter { get; private set; }

        public Landmark? Landmark { get; private set; }

        [Inject]
        public void Construct(IGreeter greeter, Landmark landmark) => (Greeter, Landmark) = (greeter, landmark);
    }
}
