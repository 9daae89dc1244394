namespace Tinfall.Tests;

public sealed partial class TestGame
{
    /// <summary>
    /// Walks up to a story character by keys, opens its conversation, and reads it to its end by pressing on at each
    /// line once it has been typed. Gives the seconds that it took.
    /// </summary>
    public float TalkTo(string character)
    {
        var trigger = Entity(character).Get<DialogTriger>();
        var prompt = trigger.Entity.FindBelow("prompt")!;
        var key = trigger.Position.X > Hero.Position.X ? Key.D : Key.A;
        Input.Keyboard.Press(key);
        var seconds = WaitUntil(() => prompt.IsActive, atMostSeconds: 20);
        Input.Keyboard.Release(key);
        Wait(0.3f);

        var box = Scene.Get<DialogMangers>().box;
        Tap(Key.R);
        seconds += WaitUntil(() => box.IsActive, atMostSeconds: 2);
        var lines = trigger.dialogue.sentences.Length;
        for (var line = 0; line < lines && box.IsActive; line++)
        {
            Wait(3.5f);
            Tap(Key.R);
            seconds += 3.5f;
        }
        Assert.False(box.IsActive, $"The conversation with {character} is still open.");
        return seconds;
    }

    /// <summary>
    /// Hears out the story character whose words start a boss fight, and gives the boss's health once the boss has
    /// come out.
    /// </summary>
    public BossHealth FightAfterTalkingTo(string character)
    {
        TalkTo(character);
        Assert.True(Shows("fight"));
        var health = Scene.All<BossHealth>().Single();
        WaitUntil(() => health.Entity.IsActive);
        return health;
    }
}
