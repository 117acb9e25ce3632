using Arenix.Engine.Input;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit;

/// <summary>Switches the muscles of every body in the scene off and on in turn, on R or its action.</summary>
internal sealed class RagdollSwitcher : AInputReader
{
    /// <summary>What the muscles become next.</summary>
    private bool _switcher;

    public void OnSwitch(InputActionContext context)
    {
        if (HasStarted(context))
        {
            Switch();
        }
    }

    protected override void PollInput()
    {
        if (Input.WasPressed(Key.R))
        {
            Switch();
        }
    }

    private void Switch()
    {
        Scenes.FindAll<Floppet>().ForEach(body => body.SetMuscleActive(_switcher));
        _switcher = !_switcher;
    }
}
