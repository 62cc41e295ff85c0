/*
 * Writes enter, exit and touch calls as words into one list in the order they arrive and counts
 * stay calls apart, so a test can compare a whole visit.
 */
namespace Corvanel.Tests;

/// <summary>Notes the contacts that reach its entity.</summary>
public sealed class ContactLog : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
{
    public List<string> Changes { get; } = [];
    public int Stays { get; private set; }

    public void OnTriggerEnter(Collider other) => Changes.Add("enter");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Changes.Add("exit");

    public void OnCollisionEnter(Collider other) => Changes.Add("touch");
}
