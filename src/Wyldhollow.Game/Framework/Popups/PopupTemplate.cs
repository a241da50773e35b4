namespace Wyldhollow.Game.Framework.Popups;

/// <summary>The template of one popup class, as the popup layer lists it.</summary>
public sealed class PopupTemplate<T>(Func<SceneObject> build) : ITemplateAssign, ISelfInstantiate
    where T : BasePopup<T>
{
    public void AssignTemplate() => BasePopup<T>.AssignTemplate(new Template<T>(build));

    public void SelfInstantiate() => BasePopup<T>.SelfInstantiate();
}
