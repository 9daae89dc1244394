/*
 * Works through a queue that starts with the scene's components: reflection reads the templates
 * that each names, each template not yet tried is spawned at its holder's position, and the
 * components of what was spawned join the queue. The tried set ends the chain where templates name
 * each other.
 */
using System.Reflection;

namespace Tinfall.Dev;

/// <summary>Spawns in a scene each template that its components name, and each that those name: shots, effects, drops.</summary>
public static class SpawnCheck
{
    private const int Ticks = Clock.TicksPerSecond / 2;

    /// <summary>What goes wrong is added to the rehearsal's errors.</summary>
    public static void Run(Rehearsal rehearsal)
    {
        var tried = new HashSet<Template>();
        var holders = new Queue<Component>(rehearsal.Scene.All<Component>());
        while (holders.TryDequeue(out var holder))
        {
            try
            {
                // Where is lazy, so a fault leaves this holder's later templates unmarked, and
                // another holder that names them can still try them.
                foreach (var template in NamedBy(holder).Where(tried.Add))
                {
                    var spawned = rehearsal.Scene.Spawn(template, holder.Position);
                    foreach (var part in spawned.Tree().SelectMany(entity => entity.Components))
                        holders.Enqueue(part);
                }
            }
            catch (Exception fault) when (fault is ContentException or TargetInvocationException)
            {
                // A getter that throws under reflection arrives wrapped; the base exception
                // carries the real message.
                rehearsal.Errors.Add($"{holder} cannot spawn: {fault.GetBaseException().Message}");
            }
        }
        rehearsal.Play(Ticks);
    }

    /// <summary>
    /// Only public properties declared as exactly Template or Template[] count; a single value is
    /// wrapped as a list of one, and OfType drops nulls.
    /// </summary>
    private static IEnumerable<Template> NamedBy(Component holder) =>
        holder
            .GetType()
            .GetProperties()
            .Where(field =>
                field.PropertyType == typeof(Template) || field.PropertyType == typeof(Template[])
            )
            .Select(field => field.GetValue(holder))
            .SelectMany(value => value as object?[] ?? [value])
            .OfType<Template>();
}
