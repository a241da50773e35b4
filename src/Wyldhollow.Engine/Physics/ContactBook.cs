namespace Wyldhollow.Engine.Physics;

/// <summary>
/// Compares each step's touching pairs with the last step's, and raises enter, stay and exit from that.
/// </summary>
internal sealed class ContactBook
{
    private readonly Dictionary<(int, int), Contact> byKey = [];
    private readonly List<Contact> contacts = [];
    private long step;

    public void Note(Collider a, Collider b)
    {
        if (!byKey.TryGetValue(Contact.KeyOf(a, b), out var contact))
        {
            contact = new Contact(a, b);
            byKey.Add(contact.Key, contact);
            contacts.Add(contact);
        }

        contact.LastSeen = step;
    }

    /// <summary>Exits come first, so that a collider which was switched off and on leaves before it enters.</summary>
    public void RaiseEvents()
    {
        DropParted();
        foreach (var contact in contacts)
        {
            // An earlier listener may have disabled one of the two.
            if (contact.IsUnbroken)
                contact.Raise(contact.HasEntered ? ContactStage.Stay : ContactStage.Enter);
        }

        step++;
    }

    private void DropParted()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.LastSeen == step)
            {
                contacts[kept++] = contact;
                continue;
            }

            byKey.Remove(contact.Key);
            if (contact.HasEntered)
                contact.Raise(ContactStage.Exit);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }
}
