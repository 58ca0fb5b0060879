/*
 * Measures a 60 Hz frame of a world whose load does not run down: each Ticker schedules its next
 * call from inside the last, and each Waiter's routine loops forever. Run adds them to the first
 * 1,000 of 2,000 Spinners, so pending calls and routines stay steady while Measure.Run samples.
 */
using System.Collections;
using Engine.Objects;
using Engine.Runtime;
using Engine.Time;

namespace Bench;

/// <summary>2,000 objects with an updating component, 500 pending delayed calls, 500 running routines.</summary>
internal static class CoreFrameBench
{
    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0f, 90f * Time.DeltaTime, 0f));
    }

    private sealed class Ticker : Component
    {
        public int Ticks;

        protected override void Start() => Invoke(nameof(Tick), 0.5f);

        private void Tick()
        {
            Ticks++;
            // Re-arming here keeps one call pending per Ticker; without it the load would vanish
            // after 0.5 s.
            Invoke(nameof(Tick), 0.5f);
        }
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// One instance shared by all the routines saves an allocation per loop.
        /// </summary>
        private static readonly WaitForSeconds s_wait = new(0.25f);

        protected override void Start() => StartCoroutine(Loop());

        private IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return s_wait;
            }
        }
    }

    public static void Run()
    {
        var world = new World(new WorldOptions { InMemoryPreferences = true, Log = new Engine.Platform.Log() });
        world.Scenes.Register("Bench", scene =>
        {
            for (int i = 0; i < 2000; i++)
            {
                GameObject o = scene.CreateObject("Spinner " + i);
                o.AddComponent<Spinner>();
                // Objects 0 to 499 get a Ticker, 500 to 999 a Waiter, and the rest only spin.
                if (i < 500) o.AddComponent<Ticker>();
                else if (i < 1000) o.AddComponent<Waiter>();
            }
        });
        world.Scenes.LoadScene("Bench");
        (double median, double bytes) = Measure.Run(() => world.Step(1f / 60f), warmup: 600, samples: 3000);
        Console.WriteLine($"core frame: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"(2000 updating objects, {world.DelayedCalls.PendingCount} delayed calls, {world.Routines.Count} routines)");
    }
}
