namespace Wyldhollow.Game.Framework.Popups;

/// <summary>The template of one popup class, as the popup layer lists it.</summary>
public sealed class PopupTemplate<T>(Func<SceneObject> build) : ITemplateAssign, ISelfInstantiate, IRehearsable
    where T : BasePopup<T>
{
    public void AssignTemplate() => BasePopup<T>.AssignTemplate(new Template<T>(build));

    public void SelfInstantiate() => BasePopup<T>.SelfInstantiate();

    public SceneObject? MakeIfMissing()
    {
        if (!BasePopup<T>.IsNull)
            return null;

        var popup = BasePopup<T>.Instance;
        popup.PrepareRehearsal();
        return popup.Owner;
    }
}
