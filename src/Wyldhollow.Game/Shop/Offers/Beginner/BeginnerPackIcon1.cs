namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>A beginner offer with fixed contents. It ends with its own purchase or its time.</summary>
public class BeginnerPackIcon1 : BaseBeginnerIcon
{
    public override void Handle(Message message)
    {
        if (!message.IsAbout(OzmMessageType.OnCompleteQuest, UNLOCK_QUEST))
            return;

        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
        EnablePack();
    }

    public override bool IsOutOfPack() =>
        IsUnlocked && (!IsPackAlive() || DataWrapperIAP.HasBoughtPack(Offer.PackName));
}
