namespace Quon.Util;

public static class AnimationExtension
{
    /// <summary>Adds an event to a clip, and so for every player that shares the clip.</summary>
    public static void AddEvent(this ClipPlayer player, string clipName, string methodName, float time)
    {
        var clip = player.Find(clipName)!.Clip;
        clip.Events = [.. clip.Events, new AnimationEvent(time, methodName)];
    }

    /// <summary>Removes the clip's first event that calls that method.</summary>
    public static void RemoveEvent(this ClipPlayer player, string clipName, string methodName)
    {
        var clip = player.Find(clipName)!.Clip;
        var events = clip.Events.CopyToList();
        if (events.Find(happening => happening.Message == methodName) is { } first)
            events.Remove(first);
        clip.Events = events;
    }

    /// <summary>Sets the speed of the default clip.</summary>
    public static void SetSpeed(this ClipPlayer player, float speed) => DefaultState(player).Speed = speed;

    /// <summary>Sets the time of the default clip.</summary>
    public static void SetTime(this ClipPlayer player, float time) => DefaultState(player).Time = time;

    /// <summary>The first of the enabled clips with the greatest weight, if that is above 0.</summary>
    public static AnimationClip? GetPlayingClip(this ClipPlayer player) =>
        player.States.Where(state => state is { Enabled: true, Weight: > 0 }).MaxBy(state => state.Weight)?.Clip;

    private static AnimationState DefaultState(ClipPlayer player) => player.Find(player.Clips.DefaultClip.Name)!;
}
