-- The replies to a player's recent changes, by the id of the request, so that a request sent again is answered again
-- rather than carried out twice. The reply is the whole envelope as JSON.
CREATE TABLE IF NOT EXISTS answered_requests (
    user_id     INTEGER NOT NULL REFERENCES accounts,
    request_id  BLOB NOT NULL,
    route       TEXT NOT NULL,
    reply       TEXT NOT NULL,
    answered_at INTEGER NOT NULL,
    PRIMARY KEY (user_id, request_id)
) WITHOUT ROWID;
