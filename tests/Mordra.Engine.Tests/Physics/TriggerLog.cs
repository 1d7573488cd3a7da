/*
 * Records trigger calls as strings in order of arrival, so tests can check the sequence in Calls
 * and, through Count, how many times one exact string came.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>Writes every trigger call it gets as "Enter:Other", "Stay:Other", "Exit:Other".</summary>
internal sealed class TriggerLog : Component
{
    public readonly List<string> Calls = new();
    public override void OnTriggerEnter(Collider other) => Calls.Add("Enter:" + other.gameObject.name);
    public override void OnTriggerStay(Collider other) => Calls.Add("Stay:" + other.gameObject.name);
    public override void OnTriggerExit(Collider other) => Calls.Add("Exit:" + other.gameObject.name);
    public int Count(string call) => Calls.Count(c => c == call);
}
