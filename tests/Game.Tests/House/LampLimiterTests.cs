/*
 * Checks that LampLimiter keeps at most MaximumLit lamps lit and picks them by distance from the
 * camera and by range. The constructor builds five tracked lamps in a row and a tagged camera;
 * each test changes the scene, steps one frame and reads the lit indices through Lit.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Game.Scenes.House;

namespace Game.Tests.House;

public class LampLimiterTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<Light> _lamps = new();
    private LampLimiter _limiter = null!;
    private GameObject _eye = null!;

    public LampLimiterTests()
    {
        _host.Load("Lamps", scene =>
        {
            _eye = scene.CreateObject("Eye");
            _eye.Tag = Tags.MainCamera;
            _eye.AddComponent<Camera>();
            _limiter = scene.CreateObject("House").AddComponent<LampLimiter>();
            _limiter.MaximumLit = 2;
            for (int i = 0; i < 5; i++)
            {
                GameObject lamp = scene.CreateObject("Lamp" + i);
                // The lamps stand at x = 0, 10, 20, 30 and 40.
                lamp.Transform.Position = new Vector3(i * 10f, 2f, 0f);
                Light light = lamp.AddComponent<Light>();
                light.Range = 6f;
                _lamps.Add(light);
                _limiter.Track(light);
            }
        });
    }

    /// <summary>
    /// At x = 21 the nearest lamps are 2 (1 away) and 3 (9 away); lamp 1, at 11, loses.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0, 1 })]
    [InlineData(40f, new[] { 3, 4 })]
    [InlineData(21f, new[] { 2, 3 })]
    public void OnlyTheLampsNearestTheCameraStayLit(float x, int[] lit)
    {
        _eye.Transform.Position = new Vector3(x, 1.6f, 0f);

        _host.Step();

        Assert.Equal(lit, Lit());
    }

    [Fact]
    public void AWiderLampFurtherAwayWinsAndASwitchedOffLampGivesUpItsPlace()
    {
        // Lamp 2 is 20 away but now reaches 40, so it beats lamp 1, 10 away with a range of 6.
        _lamps[2].Range = 40f;
        _host.Step();
        Assert.Equal(new[] { 0, 2 }, Lit());

        _lamps[0].GameObject.SetActive(false);
        _host.Step();
        Assert.Equal(new[] { 1, 2 }, Lit());

        // Once active again, lamp 0 takes its place back from lamp 1.
        _lamps[0].GameObject.SetActive(true);
        _host.Step();
        Assert.Equal(new[] { 0, 2 }, Lit());
    }

    /// <summary>
    /// Counts a lamp as dark whether its object is inactive or its light is disabled.
    /// </summary>
    private int[] Lit() => Enumerable.Range(0, _lamps.Count).Where(i => _lamps[i].IsActiveAndEnabled).ToArray();
}
