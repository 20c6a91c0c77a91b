#!/usr/bin/python3
"""Checks the wire format, in both directions, against an independent peer: Debian's python3-flatbuffers.

    /usr/bin/python3 tests/Morrowkettle.Server.Trials/cross_check.py [--no-build] [--configuration Debug]

The layouts below are written by hand, not generated, so that a slip in a .fbs file shows.
"""
import argparse
import json
import socket
import struct
import subprocess
import tempfile
from pathlib import Path

import flatbuffers
from flatbuffers import number_types
from flatbuffers.table import Table

HERE = Path(__file__).resolve().parent
ROOT = HERE.parent.parent

SCALARS = {"bool": number_types.BoolFlags, "i8": number_types.Int8Flags,
           "i16": number_types.Int16Flags, "i32": number_types.Int32Flags}

# Fields in slot order. A dictionary is a nested table, a list a vector of tables.
WALLET = dict(gem="i32", gold="i32", energy="i32", protein="i32")
ITEM = dict(id="i16", amount="i32", level="i16")
DECK_ITEM = dict(item="i16", slot="i8")
RESEARCH = dict(id="i16", level="i16")
AD = dict(id="i16", view="i16")
CHAPTERS = dict(all=[dict(id="i16", clear="bool", unlocked="bool", record="i16")], selected="i16")
REWARDS = dict(generals=[dict(type="i16", amount="i32")], items=[dict(type="i16", amount="i32", item="i16")])
USER = dict(
    nickname="str", level=dict(level="i16", exp="i32"), wallet=WALLET,
    products=dict(refreshes="i16", all=[dict(id="i16", item="i16", amount="i32", bought="bool")]),
    inventory=dict(all=[ITEM]), deck=dict(all=[DECK_ITEM]), researches=dict(all=[RESEARCH]), chapters=CHAPTERS,
    game=dict(mode="i8"), settings=dict(all=[dict(id="i16", value="i16")]), ads=dict(all=[AD]), tutorial="bool")
OK = dict(ok="bool")
ID = dict(id="i16")
BODIES = {
    1: dict(index="i16"), 2: dict(OK, token="str"), 3: dict(index="i32"), 4: OK, 5: OK, 7: USER,
    8: dict(ID, store="str", token="str"), 9: dict(OK, id="i16", rewards=REWARDS),
    10: ID, 11: dict(OK, id="i16", rewards=REWARDS, wallet=WALLET),
    12: dict(points="i16"), 13: OK,
    14: dict(deck=DECK_ITEM), 15: dict(OK, deck=DECK_ITEM),
    16: ID, 17: dict(OK, wallet=WALLET, item=ITEM),
    18: ID, 19: dict(OK, wallet=WALLET, research=RESEARCH),
    20: ID, 21: dict(OK, id="i16"),
    22: {}, 23: dict(OK, wallet=WALLET),
    24: {}, 25: OK,
    26: dict(stage="i16"), 27: dict(OK, rewards=REWARDS, wallet=WALLET, chapters=CHAPTERS),
    28: dict(ID, value="i16"), 29: OK,
    30: ID, 31: dict(OK, ad=AD, rewards=REWARDS),
}


def build(builder, layout, values):
    offsets = {}
    for name, value in values.items():
        kind = layout[name]
        if kind == "str":
            offsets[name] = builder.CreateString(value)
        elif isinstance(kind, dict):
            offsets[name] = build(builder, kind, value)
        elif isinstance(kind, list):
            elements = [build(builder, kind[0], element) for element in value]
            builder.StartVector(4, len(elements), 4)
            for element in reversed(elements):
                builder.PrependUOffsetTRelative(element)
            offsets[name] = builder.EndVector()
    builder.StartObject(len(layout))
    for slot, (name, kind) in enumerate(layout.items()):
        if name in offsets:
            builder.PrependUOffsetTRelativeSlot(slot, offsets[name], 0)
        elif name in values:
            builder.PrependSlot(SCALARS[kind], slot, values[name], 0)
    return builder.EndObject()


def encode(layout, values):
    builder = flatbuffers.Builder(1024)
    builder.Finish(build(builder, layout, values))
    return bytes(builder.Output())


def decode(layout, body, position=None):
    """The fields that are present; one that holds its default is not."""
    table = Table(body, struct.unpack_from("<I", body)[0] if position is None else position)
    values = {}
    for slot, (name, kind) in enumerate(layout.items()):
        offset = table.Offset(4 + 2 * slot)
        if not offset:
            continue
        if kind == "str":
            values[name] = table.String(table.Pos + offset).decode()
        elif isinstance(kind, dict):
            values[name] = decode(kind, body, table.Indirect(table.Pos + offset))
        elif isinstance(kind, list):
            values[name] = [decode(kind[0], body, table.Indirect(table.Vector(offset) + 4 * i))
                            for i in range(table.VectorLen(offset))]
        else:
            values[name] = table.Get(SCALARS[kind], table.Pos + offset)
    return values


def expect(found, expected):
    if found != expected:
        raise SystemExit(f"cross-check failed:\n  found    {found}\n  expected {expected}")


def check_client(programs):
    user = dict(
        nickname="세포 ✓", level=dict(level=7, exp=70001), wallet=dict(gem=70002, gold=2**31 - 1, energy=3, protein=4),
        products=dict(refreshes=300, all=[dict(id=11, item=1101, amount=70003, bought=True), dict(id=12)]),
        inventory=dict(all=[dict(id=1102, amount=70004, level=9), dict(id=1001, level=1)]),
        deck=dict(all=[dict(item=1003, slot=-1)]), researches=dict(all=[dict(id=12, level=5)]),
        chapters=dict(all=[dict(id=1, clear=True, record=300), dict(id=2, unlocked=True)], selected=2),
        game=dict(mode=2), settings=dict(all=[dict(id=4, value=-3)]), ads=dict(all=[dict(id=7, view=301)]),
        tutorial=True)
    rewards = dict(generals=[dict(type=300, amount=70005), dict(type=1, amount=-1)],
                   items=[dict(type=6, amount=70006, item=1106)])
    printed = subprocess.run(
        ["dotnet", programs / "Morrowkettle.Server.Trials.dll", "wire"], check=True, text=True, stdout=subprocess.PIPE,
        input=f"{encode(USER, user).hex()}\n{encode(REWARDS, rewards).hex()}\n", timeout=60).stdout
    *frames, user_again, rewards_again = map(bytes.fromhex, printed.split())
    expect(decode(USER, user_again), user)
    expect(decode(REWARDS, rewards_again), rewards)

    sent = {}
    for frame in frames:
        length, kind = struct.unpack_from(">ih", frame)
        expect(length, len(frame) - 6)
        sent[kind] = decode(BODIES[kind], frame[6:])
    expect(sent, {
        2: dict(ok=True, token="열여섯 글자가 넘는 토큰입니다 ✓"), 3: dict(index=70000), 4: dict(ok=True),
        8: dict(id=31, store="gem500", token="receipt"), 10: dict(id=21), 12: dict(points=3),
        14: dict(deck=dict(item=1002, slot=1)), 16: dict(id=1101), 18: dict(id=12), 20: dict(id=6), 22: {}, 24: {},
        26: dict(stage=15), 28: dict(id=4, value=-2), 30: dict(id=7)})


def check_server(link):
    incoming = link.makefile("rb")

    def send(kind, **values):
        body = encode(BODIES[kind], values)
        link.sendall(struct.pack(">ih", len(body), kind) + body)

    def receive(expected_kind):
        length, kind = struct.unpack(">ih", incoming.read(6))
        expect(kind, expected_kind)
        return decode(BODIES[kind], incoming.read(length))

    def granted(kind, **values):
        send(kind, **values)
        answer = receive(kind + 1)
        expect((kind, answer.pop("ok", False)), (kind, True))
        return answer

    def sign_in():
        send(2, ok=True, token="a token made in Python ✓")
        return receive(7)

    def record(table, array, index):
        return json.loads((ROOT / "content/tables" / f"{table}.json").read_text(encoding="utf-8"))[array][index]

    expect(receive(1), dict(index=1))
    send(3, index=1)
    user = sign_in()
    wallet = user["wallet"]
    expect((user["tutorial"], wallet["energy"], user["deck"]), (True, 20, dict(all=[dict(item=1001, slot=1)])))

    expect(granted(4, ok=True), {})
    expect(granted(28, id=4, value=3), {})
    expect(granted(8, id=36, store="gem20000", token="receipt"),
           dict(id=36, rewards=dict(generals=[dict(type=1, amount=20000)])))
    pack = record("shop", "gold", -1)
    wallet.update(gem=wallet["gem"] + 20000 - pack["price"], gold=wallet["gold"] + pack["amount"])
    expect(granted(10, id=pack["id"]),
           dict(id=pack["id"], rewards=dict(generals=[dict(type=2, amount=pack["amount"])]), wallet=wallet))

    expect(granted(22), dict(wallet=dict(wallet, energy=15)))
    send(12, points=1)
    expect(receive(13), {})
    expect(granted(24), {})
    granted(22)
    chapter = record("chapters", "chapters", 0)
    result = granted(26, stage=chapter["stage"])
    expect(result["rewards"]["generals"][0], dict(type=5, amount=chapter["rewards"][-1]["exp"]))
    expect(result["chapters"]["all"][:2],
           [dict(id=1, clear=True, unlocked=True, record=chapter["stage"]), dict(id=2, unlocked=True)])
    expect(granted(20, id=2), dict(id=2))
    wallet, research = result["wallet"], record("researches", "researches", 0)
    wallet.update(gold=wallet["gold"] - research["goldCost"][0], protein=wallet["protein"] - research["proteinCost"][0])
    expect(granted(18, id=1), dict(wallet=wallet, research=dict(id=1, level=1)))
    expect(granted(30, id=3), dict(
        ad=dict(id=3, view=1), rewards=dict(generals=[dict(type=2, amount=record("ads", "ads", 2)["rewardAmount"])])))

    drawn = {card["item"] for _ in range(20) for card in granted(10, id=22)["rewards"]["items"]}
    expect(1002 in drawn, True)
    expect(granted(14, deck=dict(item=1002, slot=1)), dict(deck=dict(item=1002, slot=1)))
    levelled = granted(16, id=1002)
    user = sign_in()
    expect((levelled["item"]["level"], levelled["item"] in user["inventory"]["all"]), (2, True))
    expect((user["wallet"], "tutorial" in user), (levelled["wallet"], False))
    expect(user["settings"]["all"][3], dict(id=4, value=3))


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--no-build", action="store_true")
    parser.add_argument("--configuration", default="Debug")
    options = parser.parse_args()
    if not options.no_build:
        subprocess.run(["dotnet", "build", HERE, "-c", options.configuration, "-v", "quiet"], check=True)
    programs = ROOT / "artifacts/bin" / HERE.name / options.configuration.lower()

    check_client(programs)
    with tempfile.TemporaryDirectory() as data, subprocess.Popen(
            ["dotnet", programs / "Morrowkettle.Server.dll", "--port", "0", "--data", data, "--seed", "1"],
            stdout=subprocess.PIPE, text=True) as server:
        try:
            port = int(server.stdout.readline().rsplit(":", 1)[1])
            with socket.create_connection(("127.0.0.1", port), timeout=30) as link:
                check_server(link)
        finally:
            server.terminate()
    print("cross-check passed")


if __name__ == "__main__":
    main()
