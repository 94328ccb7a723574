namespace Dovecrest.Tests;

// Finding the way to a story.
public abstract partial class Driver
{
    /// <summary>Turns the carousel on screen with its arrows until that card is at the centre.</summary>
    public T TurnTo<T>(Func<T, bool> which)
        where T : CoverObject
    {
        Settle();
        var card = All<T>().First(which);
        var carousel = card.Node.GetInParents<Carousel>()!;
        for (var turns = carousel.Cards.Count; carousel.Center != card; turns--)
        {
            if (turns == 0)
                throw new InvalidOperationException($"The carousel does not come to {card.Node}.");
            var arrow = carousel.Cards.TakeWhile(other => other != carousel.Center).Contains(card)
                ? "ButtonPrev"
                : "ButtonNext";
            Tap<Carousel>(other => other == carousel, arrow);
            Settle();
        }
        return card;
    }

    /// <summary>Makes a story of the list on screen the current one.</summary>
    public StorySlot Choose(string file) => TurnTo<StorySlot>(slot => slot.GetData()?.DIRECTION_FILE == file);

    /// <summary>Picks a slot of the route chooser and takes it.</summary>
    public void ChooseRoute(kSTORY_TYPE type, kCHARACTER? character = null)
    {
        Tap<UITimeLineTypeSlot>(slot =>
            slot.GetDirectionType() == type && (character ?? slot.GetCharacter()) == slot.GetCharacter()
        );
        Settle();
        Tap("ButtonChoose");
        Settle();
    }
}
