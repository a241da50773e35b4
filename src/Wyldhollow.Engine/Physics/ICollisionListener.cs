namespace Wyldhollow.Engine.Physics;

/// <summary>A component that hears two solids touch, one of them on a dynamic body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other)
    {
    }

    void OnCollisionStay(Collider other)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}
