using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Core.Commands;

/// <summary>The player's answer to the life event that waits for one; the days go on once it is answered.</summary>
public static class LifeEventCommands
{
    /// <summary>Takes choice <paramref name="index"/> of the waiting event; the result's subject is the line the feed tells.</summary>
    public static ActResult Answer(Game life, int index)
    {
        if (LifeEvents.OpenIn(life) is not { } open || index < 0 || index >= open.Choices.Count)
        {
            return Acts.Told(ActResult.Refused(Act.AnswerLifeEvent, Refusal.NoSlot));
        }
        return Acts.Told(new ActResult(Act.AnswerLifeEvent, Refusal.None, LifeEvents.Choose(life, index)));
    }
}
