using System.Net;

namespace Mournvale.Tests;

/// <summary>Plays the test panel, and servers that behave badly.</summary>
public static class ServiceRig
{
    private const int MostNaps = 3000;

    extension(Rig rig)
    {
        /// <summary>Plays frames, giving background work real time, until something holds.</summary>
        public Rig Await(Func<bool> condition)
        {
            for (int naps = 0; !condition(); naps++)
            {
                Assert.True(naps < MostNaps, $"Waited in vain.\n{string.Join('\n', rig.LogLines)}");
                Thread.Sleep(10);
                rig.Frames(1);
            }
            return rig;
        }

        public Rig AwaitLog(string text) => rig.Await(() => rig.LogLines.Exists(line => line.Contains(text)));

        public Rig Press(string caption) => rig.Click(rig.Root.FindChild(caption)!.Position);

        /// <summary>Opens an empty scene under the name of the first, which is all that the services go by.</summary>
        public Rig StartAsPlayer()
        {
            rig.World.Scenes.Add(SceneDefinition.From(Launch.FirstScene, _ => { }));
            return rig.Open(Launch.FirstScene);
        }

        /// <summary>
        /// Points a setting at a server that answers so, or that refuses, hangs, fails, throttles or floods.
        /// </summary>
        public LoopbackServer Serve(string setting, string conduct)
        {
            var server = new LoopbackServer(_ => conduct switch
            {
                "hangs" => null,
                "fails" => new("", HttpStatusCode.InternalServerError),
                "throttles" => new("", HttpStatusCode.TooManyRequests),
                "floods" => new(new byte[WebCall.MostBytes + 1]),
                _ => new(conduct),
            });

            // A port that a server has just left could go to another test's; nothing listens on port 1.
            rig.World.Settings.Set(setting, conduct == "refuses" ? "http://127.0.0.1:1/" : server.Address);
            rig.World.Settings.Set(ServiceSettings.TimeLimitSeconds, conduct == "hangs" ? 0.2f : 25);
            return server;
        }
    }
}
