namespace Tinfall.Engine;

/// <summary>Plays single named clips, alone or on top of an <see cref="Animator"/>.</summary>
public sealed class ClipPlayer : Puppeteer
{
    /// <summary>Played from its start whenever the component is switched on.</summary>
    public Clip? Clip { get; set; }

    public bool IsPlaying => Puppet.Clip is { } clip && (clip.Loops || !Puppet.HasEnded);

    /// <summary>After the animators, so that it has the last word.</summary>
    public override int Order => 1;

    /// <summary>Starts a clip, unless it is playing already. One that does not loop holds its last pose.</summary>
    public void Play(string name)
    {
        var clip = Run.Content.Animations.Clips[name];
        if (clip != Puppet.Clip || !IsPlaying)
            Show(clip);
    }

    /// <summary>Plays a clip from its start, even if it is playing already.</summary>
    public void Show(Clip? clip)
    {
        Puppet.Start(clip, 0);
        Puppet.Pose();
    }

    /// <summary>Goes back to the rest pose at once.</summary>
    public void Stop() => Show(null);

    protected override void OnSwitchedOn()
    {
        if (Clip is not null)
            Show(Clip);
    }

    protected override void OnAnimate()
    {
        if (Puppet.Clip is not null && Delta > 0)
            Puppet.Advance(Delta);
    }
}
