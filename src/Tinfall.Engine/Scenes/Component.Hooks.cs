namespace Tinfall.Engine;

public abstract partial class Component
{
    /// <summary>Once, when the entity first becomes active, enabled or not. Content's values are in place.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever <see cref="IsOn"/> becomes true.</summary>
    protected virtual void OnSwitchedOn() { }

    /// <summary>Whenever <see cref="IsOn"/> becomes false, removal included.</summary>
    protected virtual void OnSwitchedOff() { }

    /// <summary>Once, before its first step or frame, when everything made with it has been created.</summary>
    protected virtual void OnSetUp() { }

    /// <summary>Before each physics step; not while the game is paused.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every tick, after the contacts.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every tick, after routines and delayed calls.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every tick, after animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>One of the entity's colliders began to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    /// <summary>One of the entity's solid colliders began to touch another.</summary>
    protected virtual void OnCollisionBegin(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnCollisionEnd(Collider other) { }

    /// <summary>Some of the entity's picture came into the camera's view.</summary>
    protected virtual void OnEnterView() { }

    protected virtual void OnLeaveView() { }

    /// <summary>Once, when the entity is removed or its scene ends, if it was ever created.</summary>
    protected virtual void OnRemoved() { }

    internal bool Has(Hook hook) => (Type.Hooks & hook) != 0;

    internal void Call(Hook hook, Collider other = null!)
    {
        if (!Has(hook))
            return;
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.SwitchedOn: OnSwitchedOn(); break;
                case Hook.SwitchedOff: OnSwitchedOff(); break;
                case Hook.SetUp: OnSetUp(); break;
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.TriggerBegin: OnTriggerBegin(other); break;
                case Hook.TriggerStay: OnTriggerStay(other); break;
                case Hook.TriggerEnd: OnTriggerEnd(other); break;
                case Hook.CollisionBegin: OnCollisionBegin(other); break;
                case Hook.CollisionStay: OnCollisionStay(other); break;
                case Hook.CollisionEnd: OnCollisionEnd(other); break;
                case Hook.EnterView: OnEnterView(); break;
                case Hook.LeaveView: OnLeaveView(); break;
                case Hook.Removed: OnRemoved(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(this, fault);
        }
    }
}
