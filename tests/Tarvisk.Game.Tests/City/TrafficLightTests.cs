/*
 * Runs two opposed traffic lights on one service and logs each change of their joint state against
 * real time. The local function Light builds both controllers from the same timing object, then
 * Synchronize starts their common cycle, and the loop steps the host and samples them. The log
 * must match a fixed timetable. Afterwards one signal is forced on both lights, and the scene
 * objects of the second are checked.
 */
using Tarvisk.City;

namespace Tarvisk.Tests.City;

public sealed class TrafficLightTests
{
    [Fact]
    public void Lights_of_the_two_directions_alternate_on_real_time_with_a_wait_between()
    {
        using var host = new HeadlessHost(frameTime: 0.5f);
        var service = new TrafficLightService();
        // A full cycle lasts 3 + 10 + 3 + 10 = 26 s, so the 31 s watched below reach the second
        // green of the first light, at 29.
        var timing = new CarTrafficConfigurations { stopSignalDuration = 10, prepareSignalDuration = 3 };
        var (first, second) = (Light(true), Light(false));
        service.Synchronize();
        var start = Time.Real;
        List<(float, TrafficLightState, TrafficLightState)> seen = [];
        // With game time at a tenth of its speed, a light that counted scaled time would hold its
        // 3 s wait for 30 real seconds and miss the timetable.
        Time.Scale = 0.1f;
        while (Time.Real - start < 31)
        {
            // The empty check must come first, as seen[^1] throws on an empty list. Only a change
            // of either light adds an entry.
            if (seen is [] || seen[^1].Item2 != first.State || seen[^1].Item3 != second.State)
                seen.Add((MathF.Round(Time.Real - start), first.State, second.State));
            host.Step();
        }
        Assert.Equal(
            [
                (0, TrafficLightState.Wait, TrafficLightState.Wait),
                (3, TrafficLightState.Move, TrafficLightState.Stop),
                (13, TrafficLightState.Wait, TrafficLightState.Wait),
                (16, TrafficLightState.Stop, TrafficLightState.Move),
                (26, TrafficLightState.Wait, TrafficLightState.Wait),
                (29, TrafficLightState.Move, TrafficLightState.Stop),
            ],
            seen
        );

        // The second light stands at Stop here, so Move is a real change for it, and 30 s, longer
        // than a cycle, show that the forced signal is not overrun.
        service.SetAllSignals(TrafficLightState.Move);
        host.Run(30);
        Assert.Equal(TrafficLightState.Move, second.State);
        Assert.False(second.stopObjects[0].ActiveSelf);
        Assert.True(second.signalSet[2].signalObjects[0].ActiveSelf);
        Assert.False(second.signalSet[0].signalObjects[0].ActiveSelf);

        TrafficLightController Light(bool stopsFirst)
        {
            var light = new SceneObject("Light");
            var controller = light.Add(
                new TrafficLightController
                {
                    isStopOnStart = stopsFirst,
                    stopObjects = [light.AddChild("Stop")],
                    signalSet =
                    [
                        new() { state = TrafficLightState.Stop, signalObjects = [light.AddChild("Red")] },
                        new() { state = TrafficLightState.Wait, signalObjects = [light.AddChild("Amber")] },
                        new() { state = TrafficLightState.Move, signalObjects = [light.AddChild("Green")] },
                    ],
                }
            );
            controller.Construct(timing, service);
            return controller;
        }
    }
}
