/*
 * Keeps one live SDK object across scene changes. Waking registers an object unless a real one is
 * already there, and only then runs the base class's start-up. Asking for the instance before that
 * builds a decoy, which a real object replaces when it wakes.
 */
using Vyr.Sdk.Login;
using Vyr.Sdk.Requests;
using EngineLog = Wyldhollow.Engine.Logging.Log;

namespace Vyr.Sdk;

/// <summary>The one SDK object. It outlives every scene.</summary>
public sealed class VYRCore : VYRBehaviour
{
    private const int OperatingSystemCode = 1;

    private readonly VYRRequestResolver requestResolver = new();
    private readonly VYRResponseResolver responseResolver = new();
    private bool isDecoy;

    /// <summary>Never null: without a real SDK object, a placeholder that never logs in takes its place.</summary>
    public static VYRCore Instance => Instances.Get<VYRCore>() ?? CreateDecoy();

    public override LoginInfo GetLoginInfo(string appId) => new(appId, OperatingSystemCode);

    public override IVYRRequestResolver GetRequestResolver() => requestResolver;

    public override IVYRResponseResolver GetResponseResolver() => responseResolver;

    protected override void OnWake()
    {
        var current = Instances.Get<VYRCore>();
        if (current is { isDecoy: false })
        {
            // Returning before base.OnWake keeps a duplicate from counting seconds, subscribing to
            // scene loads or setting the domain.
            Owner.Destroy();
            return;
        }

        current?.Owner.Destroy();
        Instances.Set(this);
        Owner.Persist();
        SetRequestContentType(RequestContentType.MessagePack);
        base.OnWake();
    }

    private static VYRCore CreateDecoy()
    {
        EngineLog.Error("VYR is NOT set up!!! Please drag VYRObject to the scene and fill in appId");
        // The flag is set before the component is attached, so a real object waking later knows it
        // may take over.
        new SceneObject("VYR Decoy").With(new VYRCore { isDecoy = true }, out var decoy).Persist();
        return decoy;
    }
}
