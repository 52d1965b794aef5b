namespace Tamblewick.Engine;

public abstract partial class Component
{
    /// <summary>Runs once, when the finished tree enters a scene, whether or not the node is active.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs whenever the component becomes active; the first time, after every <see cref="OnCreated"/> of its tree.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Runs once, at the start of the first frame in which the component is active.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs when a collider of this node begins to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTouchEnter(Collider other) { }

    /// <summary>Runs when a solid collider of this node bumps into another.</summary>
    protected virtual void OnHitEnter(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's systems, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs when a camera begins to see the node's renderer.</summary>
    protected virtual void OnEnterView() { }

    protected virtual void OnLeaveView() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs one hook. Its failure is logged and the frame goes on.</summary>
    internal void Call(Hooks hook, Collider? other = null)
    {
        try
        {
            switch (hook & Hooks)
            {
                case Hooks.Created: OnCreated(); break;
                case Hooks.Activated: OnActivated(); break;
                case Hooks.Started: OnStarted(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.TouchEnter: OnTouchEnter(other!); break;
                case Hooks.HitEnter: OnHitEnter(other!); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.EnterView: OnEnterView(); break;
                case Hooks.LeaveView: OnLeaveView(); break;
                case Hooks.AppPaused: OnAppPaused(Application.Current.IsPaused); break;
                case Hooks.Deactivated: OnDeactivated(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
